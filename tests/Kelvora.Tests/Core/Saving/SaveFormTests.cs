/*
 * Pins the exact text that SaveForm writes for a player record and the way it reads times back.
 * The form is built for one fixed zone, so the offsets in the text do not depend on the machine
 * that runs the tests. One test compares a full record with a literal and then saves the loaded
 * copy again; the others send single times through the form.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.InsulinPump;
using Kelvora.GlycemiaSimulator;

namespace Kelvora.Tests.Core.Saving;

public class SaveFormTests
{
    private static readonly DateTime Morning = new(2025, 3, 17, 6, 0, 0);

    private readonly SaveForm _form = new(TimeZoneInfo.FindSystemTimeZoneById("Europe/Prague"));

    [Fact]
    public void The_record_is_one_line_in_a_fixed_form_and_reads_back_the_same()
    {
        // The spaces that start some of these pieces are only layout and are stripped before the
        // comparison, so no value in the record may contain a space. Times carry the Prague offset
        // of their own date, +01:00 in March and +02:00 in July, while a default DateTime is
        // written without one.
        const string Expected =
            """{"money":-5,"level":2,"experience":210,"bodyType":1,"playerTime":"2025-07-01T15:00:00.25+02:00","gameTime":"2025-03-17T06:00:00+01:00","currentState":3,"prevDayTime":5,"foodInventory":[""" +
            """{"breadUnit":20,"price":9,"count":2,"imageSrc":"food/bun","type":"0,06","id":4,"Name":"žemle"}],"consumedFoodUnits":null,"lastFoodUnit":11.0,"lastInsulinUnit":0.5,"lastInsulinLongUnit":0.0,"appliedInsulins":[""" +
            """{"applicationTime":"2025-03-17T06:00:00+01:00","unit":0.1111111111111111,"type":5}],"consumedFood":[{"eatTime":"2025-03-17T06:00:00+01:00","grams":40,"Kgabs":1}],""" +
            """ "kitchenBarValue":0.3,"bathroomBarValue":1.0,"livingRoomBarValue":0.0,"bedroomBarValue":1E-05,"CGMData":{"canHavePump":false,"hasPump":false,"canHaveCGM":false,"hasCGM":false,""" +
            """ "basalInsulinPerDay":14.0,"calibrationQuality":1.0,"lastCalibration":"0001-01-01T00:00:00","sensorActivated":"0001-01-01T00:00:00","firstKnownData":"0001-01-01T00:00:00"},""" +
            """ "nextIllnessDay":"2025-04-02T06:00:00+02:00","illUntil":"0001-01-01T00:00:00","ill":false,"ketoneBodies":0.3,"hypoWasTreated":true}""";
        var record = new PlayerData
        {
            money = -5,
            level = 2,
            experience = 210,
            bodyType = TypeOfBody.Boy,
            playerTime = new(2025, 7, 1, 15, 0, 0, 250),
            gameTime = Morning,
            currentState = 3,
            prevDayTime = DayTime.snack3,
            foodInventory = [new() { id = 4, Name = "žemle", breadUnit = 20, price = 9, count = 2, imageSrc = "food/bun", type = "0,06" }],
            lastFoodUnit = 11,
            lastInsulinUnit = 0.5,
            appliedInsulins = [new(Morning, 1.0 / 9, InsulinType.ANALOG_LONG)],
            consumedFood = [new(Morning, 40, 1)],
            kitchenBarValue = 0.3f,
            bathroomBarValue = 1,
            bedroomBarValue = 0.00001f,
            hypoWasTreated = true,
            CGMData = CGMManager.GetDefault(),
            nextIllnessDay = Morning.AddDays(16),
            ketoneBodies = 0.3,
        };

        var text = _form.Save(record);

        Assert.Equal(Expected.Replace(" ", "") + "\n", text);
        // Comparing the texts of two saves covers the nested lists and objects without needing
        // equality on PlayerData.
        Assert.Equal(text, _form.Save(_form.Load<PlayerData>(text)));
    }

    /// <summary>
    /// On 30 March the clock jumps from 02:00 to 03:00, and on 26 October 02:30 comes twice.
    /// </summary>
    [Theory]
    [InlineData("2025-03-30T02:30:00")]
    [InlineData("2025-10-26T02:30:00")]
    public void A_time_that_daylight_saving_skips_or_repeats_reads_back_equal(string time) =>
        Assert.Equal(DateTime.Parse(time), _form.Load<DateTime>(_form.Save(DateTime.Parse(time))));

    /// <summary>
    /// Midnight at -05:00 is 05:00 UTC, which is 06:00 in Prague in winter.
    /// </summary>
    [Fact]
    public void A_time_from_another_zone_is_read_as_local_time() =>
        Assert.Equal(Morning, _form.Load<DateTime>("\"2025-03-17T00:00:00-05:00\""));
}
