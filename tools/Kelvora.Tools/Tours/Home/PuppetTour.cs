/*
 * Lays grids of puppets over the current scene and snaps each grid as a picture to look at. Play
 * gathers the puppets page by page, first set poses, then motions, then clothes by category, and
 * hands each list to Sheet, which scales and places them, waits, snaps and removes the layer
 * again. Acting builds the puppets of the motion pages, whose delayed start is tuned to the one
 * second that Sheet waits.
 */
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.People;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>Model sheets of the puppet: the cast, every turn, face and motion, and every piece in the wardrobe.</summary>
public sealed class PuppetTour : Tour
{
    public override bool IsPlay => false;

    public override void Prepare(Player player)
    {
        // The sheets lie over the first scene of a new player.
    }

    public override void Play(Player player)
    {
        Look[] grownUps = [Cast.DoctorWoman, Cast.DoctorMan, Cast.Teacher, Cast.Policeman, Cast.Woman, Cast.Mother, Cast.Grandmother, Cast.Instructor];
        Face[] faces = [Face.Happy, Face.Sad, Face.Angry, Face.Delighted, Face.Surprised, Face.Worried];

        Sheet(player, "children", 2, [new(Cast.Emma), new(Cast.Adam), new(Cast.Emma) { Turn = 35 }, new(Cast.Adam) { Turn = -68 }]);
        Sheet(player, "classmates", 3, [.. Cast.Classmates.Select(look => new Puppet(look))]);
        Sheet(player, "grown_ups", 3, [.. grownUps.Select(look => new Puppet(look))]);
        // Steps of 45 give the first child 0 to 315 for i = 0 to 7, and the second 360 to 675 for
        // i = 8 to 15, the same eight headings one full circle on.
        Sheet(player, "turns", 4, [.. Enumerable.Range(0, 16).Select(i => new Puppet(i < 8 ? Cast.Emma : Cast.Adam) { Turn = i * 45 })]);
        // Skip(1) drops the lowest complexion value, so only the others get a puppet of their own.
        Sheet(player, "faces", 3, [
            .. faces.Select(face => new Puppet(Cast.Adam) { Face = face }),
            .. Enum.GetValues<Complexion>().Skip(1).Select(complexion => new Puppet(Cast.Emma) { Face = Face.Sad, Complexion = complexion })]);
        // Sixteen motions fill four rows of four. The last page may hold fewer, and pages are
        // numbered from 1.
        foreach (var (page, motions) in Motions.Names.Chunk(16).Index())
        {
            Sheet(player, $"motions_{page + 1}", 4, [.. motions.Select(Acting)]);
        }

        foreach (var pieces in ClothesDatabase.Load(CatalogueStore.Of(player.Stage)).GroupBy(piece => piece.category))
        {
            // Every body type other than Girl is dressed on Adam.
            var dressed = pieces.Select(piece => (piece.body_type == TypeOfBody.Girl ? Cast.Emma : Cast.Adam).Wearing(piece));
            Sheet(player, $"clothes_{pieces.Key}", 5, [.. dressed.Select(look => new Puppet(look))]);
        }
    }

    private static Puppet Acting(string motion)
    {
        var strides = motion is Motions.Walk or Motions.Run or Motions.GoWC or Motions.GoFromWC;
        var puppet = new Puppet(Cast.Emma) { Face = motion == Motions.Sleep ? Face.Asleep : Face.Happy, Turn = strides ? 70 : 0, HoldsGlass = motion == Motions.Drink };
        puppet.Add(new Label(motion, 50) { Y = 36 });
        // Sheet snaps after one second, so most motions are caught about 0.4 s in, while these
        // three get the whole second.
        puppet.After(motion is Motions.Drink or Motions.LayUp or Motions.LevelUp ? 0 : 0.6, () => puppet.Play(motion));
        return puppet;
    }

    private static void Sheet(Player player, string name, int columns, Puppet[] puppets)
    {
        var sheet = player.Stage.Scene!.Add(Card.Patch(player.Stage.Size, Palette.Sky.Light(0.6f), radius: 0).Fill());
        // Rounds up so that a part-filled row still counts: 10 puppets in 3 columns give 12 / 3 =
        // 4 rows.
        var rows = (puppets.Length + columns - 1) / columns;
        var cell = new Vec(sheet.Size.X / columns, sheet.Size.Y / rows);
        foreach (var (index, puppet) in puppets.Index())
        {
            // Shrinks to fit but never enlarges. A cell 130 wide allows at most half size, and 36
            // of the height stays free.
            puppet.Scale = Math.Min(1, Math.Min(cell.X / 260, (cell.Y - 36) / puppet.Height));
            // Positions are worked out from the sheet's top left and then shifted by half its
            // size. Index 5 in 4 columns falls in column 1, row 1, so it stands 1.5 cells across
            // and 28 above the end of the second row.
            puppet.Center = new Vec(((index % columns) + 0.5f) * cell.X, (((index / columns) + 1) * cell.Y) - 28) - (sheet.Size / 2);
            sheet.Add(puppet);
        }

        player.Wait(1);
        player.Snap($"puppet_{name}");
        sheet.Destroy();
    }
}
