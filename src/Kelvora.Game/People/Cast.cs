/*
 * Builds ready-made Look values for the game's people from short words for colours and styles. Boy
 * makes the Look and Girl reuses it, adding lashes; both pass hair and clothes through Wear, which
 * turns a pair such as "tshirt teal_star" into the two names that Piece.Of reads. Grown-ups start
 * from the same two methods and change the result in a with expression. The stored looks are built
 * together when the class is first needed, so one colour word unknown to Dyes makes the whole
 * class fail to initialise.
 */
namespace Kelvora.Game.People;

/// <summary>The people of the game.</summary>
public static class Cast
{
    /// <summary>Emma as a new game dresses her.</summary>
    public static Look Emma { get; } = Girl("peach", "brown", "pigtails brown", "tshirt coral_heart", "skirt denim", "sneakers yellow");

    /// <summary>Adam as a new game dresses him.</summary>
    public static Look Adam { get; } = Boy("peach", "blue", "tousled brown", "tshirt teal_star", "long denim", "sneakers orange");

    public static Look DoctorWoman { get; } = Girl("golden", "green", "bob brown", "coat teal", "long teal", "sneakers white") with { IsGrownUp = true };

    public static Look DoctorMan { get; } = Boy("brown", "brown", "parted black", "coat sky", "long navy", "sneakers white") with
    {
        IsGrownUp = true,
        FaceWear = Piece.Of("glasses", "glasses_navy"),
    };

    /// <summary>
    /// The red of "bun red" is a shade of its own, because Dyes lists the pair of hair and red
    /// above the general red.
    /// </summary>
    public static Look Teacher { get; } = Girl("fair", "green", "bun red", "jumper purple", "skirt navy", "boots brown") with
    {
        IsGrownUp = true,
        FaceWear = Piece.Of("glasses", "glasses_coral"),
    };

    /// <summary>
    /// Hat and FaceWear bypass Wear, so they take full names. The moustache uses the kind "hair" so
    /// that its brown is looked up just as that of "parted brown" is.
    /// </summary>
    public static Look Policeman { get; } = Boy("peach", "brown", "parted brown", "jumper navy_badge", "long navy", "boots black") with
    {
        IsGrownUp = true,
        Hat = Piece.Of("hat_police", "hat_navy"),
        FaceWear = Piece.Of("moustache", "hair_brown"),
    };

    /// <summary>
    /// The yellow shorts stay hidden: a dress covers trousers other than long ones unless
    /// IsTuckedIn is set.
    /// </summary>
    public static Look Woman { get; } = Girl("dark", "brown", "curly black", "dress yellow_dots", "shorts yellow", "boots red") with { IsGrownUp = true };

    public static Look Mother { get; } = Girl("peach", "blue", "ponytail brown", "jumper green", "long denim", "boots sand") with { IsGrownUp = true };

    public static Look Grandmother { get; } = Girl("fair", "blue", "bun grey", "jumper pink_dots", "skirt purple", "boots brown") with
    {
        IsGrownUp = true,
        FaceWear = Piece.Of("glasses", "glasses_purple"),
    };

    public static Look Instructor { get; } = Boy("golden", "green", "tousled black", "tshirt orange_bolt", "shorts green", "boots brown") with
    {
        IsGrownUp = true,
        Hat = Piece.Of("hat_helmet", "hat_red"),
    };

    /// <summary>Girls at the even places, boys at the odd ones.</summary>
    public static IReadOnlyList<Look> Classmates { get; } =
    [
        Girl("dark", "brown", "puffs black", "dress purple_dots", "shorts pink", "sneakers pink"),
        Boy("fair", "green", "curly red", "jumper green_stripes", "long sand", "sneakers blue"),
        Girl("fair", "blue", "long blond", "jumper sky_flower", "long pink", "boots purple"),
        Boy("brown", "brown", "spiky black", "tshirt yellow_ball", "shorts navy", "sneakers red"),
        Girl("golden", "brown", "bob black", "tshirt green_cat", "skirt orange", "sneakers white"),
        Boy("peach", "blue", "parted blond", "hoodie red", "long navy", "sneakers green") with { FaceWear = Piece.Of("glasses", "glasses_blue") },
    ];

    /// <summary>The girl of the stories.</summary>
    public static Look Annie => Classmates[0];

    /// <summary>The boy of the stories.</summary>
    public static Look Jake => Classmates[1];

    /// <summary>The guide's doctor: a woman in Czech and a man in English, like the voices.</summary>
    public static Look Doctor(string language) => language == LanguageManagerWrapper.Czech ? DoctorWoman : DoctorMan;

    /// <summary>Each piece is given as its style and its texture, such as "tshirt teal_star".</summary>
    public static Look Boy(string skin, string eyes, string hair, string top, string trousers, string shoes) =>
        new(Dyes.Skin(skin), Dyes.Eyes(eyes), Wear("hair", hair), Wear("top", top), Wear("trousers", trousers), Wear("shoes", shoes));

    /// <inheritdoc cref="Boy"/>
    public static Look Girl(string skin, string eyes, string hair, string top, string trousers, string shoes) =>
        Boy(skin, eyes, hair, top, trousers, shoes) with { HasLashes = true };

    /// <summary>
    /// For the kind "top" and "tshirt teal_star" it asks for the mesh "top_tshirt" and the texture
    /// "top_teal_star", which Piece.Of reads as teal with the pattern "star".
    /// </summary>
    private static Piece Wear(string kind, string styleAndTexture)
    {
        // One space must part the two words: without it words[1] throws, and a third word would be
        // ignored.
        var words = styleAndTexture.Split(' ');
        return Piece.Of($"{kind}_{words[0]}", $"{kind}_{words[1]}");
    }
}
