namespace Kelvora.Game.Intro;

/// <summary>Where the guided day's script stands. The save file stores the numbers, which up to 111 are those of the main guide.</summary>
public enum ProcessStateIntro
{
    // The main game's day. Of these the script knows only a, its end.
    a, b, c, d, e, f, g, h, i, j, k, l, m, n, o, p, q, r, s, t, u, v, w, x, y, z, aa, bb, cc, dd, ee, ff, gg,
    m1 = 33, m2, m3, m1f, m2f, m3f, m32f, m33f, m34f, m4f, m5f,
    void1 = 44, void2, void3, void4, void5, void6, void7, void8, void9, void10, void11,
    snack = 55, snack1, snack2, ms1f, bed, bed1, bed2, bed3, bed4, bed5, bed6, bed7, bed8, bed9, bed10, ms2f,

    // The script; ProcessIntro shows what each state stands for.
    introA = 71, introB, introC, introD, introE, introF, introG, introH, introI, introJ, introK, introL, introM, introN,
    introO, introP, introQ, introR, introS, introT, introU, introV, introW, introX, introY, introZ, introAA, introAB,
    introAC, introAD, introAE, introAF, introAG, introAH, introAI, introAJ, introAK, introAL, introAM, introAN, introAO,
    introAK2 = 112, introAK3, introAP, introAQ,
}
