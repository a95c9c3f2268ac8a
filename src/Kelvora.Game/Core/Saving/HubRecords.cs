using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Core.Start;

namespace Kelvora.Game.Core;

/// <summary>What both hubs do with their save record, and at the start of a new game.</summary>
public static class HubRecords
{
    /// <summary>Files that earlier versions left in the data folder.</summary>
    private static readonly string[] OldFiles = ["/playerInfo.dat", "/playerInfoIntro.dat", "/hyperTime.dat", "/hypoTime.dat"];

    /// <summary>Fills in the members that both records have, all but the guide's state.</summary>
    public static TRecord Fill<TRecord>(this IPlayerHub hub, TRecord record) where TRecord : PlayerRecord
    {
        var (avatar, intake, bars) = (hub.avatar, hub.Intake, hub.Bars);
        (record.money, record.level, record.experience, record.bodyType) = (avatar.money, avatar.level, hub.Levels.Experience, avatar.bodyType);
        (record.playerTime, record.gameTime, record.prevDayTime) = (hub.Stage.Host.Now, hub.timeManager.gameTime, hub.timeManager.prevDayTime);
        (record.foodInventory, record.appliedInsulins, record.consumedFood) = (avatar.foodInventory, [.. avatar.appliedInsulins], [.. avatar.consumedFood]);
        (record.lastFoodUnit, record.lastInsulinUnit, record.lastInsulinLongUnit) = (intake.lastFoodUnit, intake.lastInsulinUnit, intake.lastInsulinLongUnit);
        (record.kitchenBarValue, record.bathroomBarValue) = (bars.kitchenBarValue, bars.bathroomBarValue);
        (record.livingRoomBarValue, record.bedroomBarValue) = (bars.livingRoomBarValue, bars.bedroomBarValue);
        record.hypoWasTreated = hub.Glucose.hypoWasTreated;
        return record;
    }

    /// <summary>Takes over the members that both records have, all but the guide's state.</summary>
    public static void Restore(this IPlayerHub hub, PlayerRecord record)
    {
        var (avatar, intake, bars, clock) = (hub.avatar, hub.Intake, hub.Bars, hub.timeManager);
        (avatar.Wallet.money, avatar.level, avatar.bodyType) = (record.money, record.level, record.bodyType);
        hub.Levels.setExperience(record.experience);
        avatar.Restock(record.foodInventory);
        Replace(avatar.appliedInsulins, record.appliedInsulins);
        Replace(avatar.consumedFood, record.consumedFood);
        (intake.lastFoodUnit, intake.lastInsulinUnit, intake.lastInsulinLongUnit) = (record.lastFoodUnit, record.lastInsulinUnit, record.lastInsulinLongUnit);
        (bars.kitchenBarValue, bars.bathroomBarValue) = (record.kitchenBarValue, record.bathroomBarValue);
        (bars.livingRoomBarValue, bars.bedroomBarValue) = (record.livingRoomBarValue, record.bedroomBarValue);
        (clock.savedPlayerTime, clock.gameTime, clock.prevDayTime) = (record.playerTime, record.gameTime, record.prevDayTime);
        clock.initDateTime();
    }

    /// <summary>Gives a hub that has restored nothing the chosen child, awake and on its feet.</summary>
    public static void WelcomeChosenChild(this IPlayerHub hub)
    {
        hub.avatar.bodyType = hub.Stage.SavedSettings.GetInt(StartFlags.AvatarChosen) == (int)TypeOfBody.Boy ? TypeOfBody.Boy : TypeOfBody.Girl;
        hub.avatar.isSleeping = false;
        hub.Sport.Stop();
    }

    /// <summary>Deletes the catalogue files, all but those named, and the files of earlier versions. The save files stay.</summary>
    public static void deleteGameFiles(this IPlayerHub hub, params string[] except)
    {
        hub.Catalogues.DeleteAll(except);
        foreach (var file in OldFiles)
        {
            hub.Stage.Files.Delete(file);
        }
    }

    private static void Replace<T>(List<T> list, T[] items)
    {
        list.Clear();
        list.AddRange(items);
    }
}
