namespace Kelvora.Game.Core;

/// <summary>What has been done so far in the day period. The save file stores the numbers, so the order is fixed.</summary>
public enum ProcessState
{
    // A main meal, which starts in a.
    a, b, c, d, e, f, g, h, i, j, k, l, m, n, o, p, q, r, s, t, u, v, w, x, y, z, aa, bb, cc, dd, ee, ff, gg,

    // Measured and waiting for the reading.
    m1 = 33, m2, m3,

    // A main meal is finished.
    m1f = 36, m2f, m3f, m32f, m33f, m34f, m4f, m5f,

    // Between the activities of a main meal.
    void1 = 44, void2, void3, void4, void5, void6, void7, void8, void9, void10, void11,

    // A snack.
    snack = 55, snack1, snack2, ms1f,

    // Bedtime.
    bed = 59, bed1, bed2, bed3, bed4, bed5, bed6, bed7, bed8, bed9, bed10, ms2f,

    // The first day's script.
    introA = 71, introB, introC, introD, introE, introF, introG, introH, introI, introJ, introK, introL, introM, introN,
    introO, introP, introQ, introR, introS, introT, introU, introV, introW, introX, introY, introZ, introAA, introAB,
    introAC, introAD, introAE, introAF, introAG, introAH, introAI, introAJ, introAK, introAL, introAM, introAN, introAO,
}
