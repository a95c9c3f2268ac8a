/*
 * Settles the language first, then walks the string tables one step per frame. StartGame runs this
 * iterator and waits for its end before it chooses the next scene.
 */
namespace Kelvora.Game.Core.Start;

/// <summary>Picks the first language and reads the string tables while the start picture shows.</summary>
public sealed class LocalizationInitializer(Stage stage) : IInitialize
{
    public IEnumerable<Wait> Initialize()
    {
        stage.Logger.Write("Initializing Localization");
        stage.Logger.Write("Setting current language.");
        if (stage.SavedSettings.HasKey(LanguageManagerWrapper.SettingKey))
        {
            stage.Language.Initialize();
        }
        else
        {
            // Without a saved choice the device decides: a Czech system gets Czech, any other gets
            // English.
            var czech = stage.Host.SystemLanguage == LanguageManagerWrapper.Czech;
            stage.Language.ChangeLanguage(czech ? LanguageManagerWrapper.Czech : LanguageManagerWrapper.English);
        }

        foreach (var table in stage.Texts.TableNames.ToList())
        {
            foreach (var language in LanguageManagerWrapper.Languages)
            {
                stage.Logger.Write($"Initializing LocalizationTable: {table} for {language}");
                // Handing back a frame before each read lets the picture keep moving; 3 tables in
                // 2 languages would take 6 frames.
                yield return Wait.Frame;
                stage.Texts.Entries(table);
            }
        }

        stage.Logger.Write("Localization Initialization Finished");
    }
}
