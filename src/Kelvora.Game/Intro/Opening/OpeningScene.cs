using Kelvora.Game.Home;

namespace Kelvora.Game.Intro;

/// <summary>How it all began, in three pictures one over another: the home, the road to the hospital and the surgery.</summary>
public sealed class OpeningScene : Scene
{
    public OpeningScene(Stage stage, AppSettings settings)
    {
        var wardrobe = new Change_clothes2Intro(stage);
        var home = Add(new OpeningHome(stage, wardrobe.initAvatarClothes()));
        var ambulance = Add(new AmbulanceCar("opening/hospital_road"));
        var doctor = Add(new DoctorPanel(stage.Language.GetLanguage(), settings.TutorialVideoUrl));
        Attach(new InitController(wardrobe, home, ambulance, doctor, Add(new Speaker())));
    }
}
