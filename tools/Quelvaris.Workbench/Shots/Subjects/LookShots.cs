/*
 * Lays out figures with Sitter, which poses each of them outside a match. Line-ups place many
 * looks in a grid sized to their number: the fighters, the numbered foes, and the foes again by
 * tribe. A study gives one fighter a large idle pose, six telling poses, a black silhouette and a
 * portrait. Each pose gets a new sitter, because a sitter's frame count never starts over.
 */
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Combat.Figures;
using Quelvaris.Game.Combat.Figures.Art;
using Quelvaris.Game.Combat.Figures.Motion;

namespace Quelvaris.Workbench.Shots.Subjects;

/// <summary>The roster and the foes side by side, each tribe, and each look by itself in telling poses.</summary>
internal sealed class LookShots : IShotSubject
{
    private const int TribeSize = 18;
    private const int FirstFoe = 100;

    /// <summary>Moves whose sideways attack is one big blow, which shows any weapon well.</summary>
    private const string StudyMoves = "creep-1";

    /// <summary>
    /// Six poses fill the study's grid of three columns and two rows. Attack3 appears twice, to
    /// show the same blow at frame 6 and at frame 13.
    /// </summary>
    private static readonly (string Clip, int Frame)[] TellingPoses =
    [
        (ClipNames.Run, 12), (ClipNames.Attack3, 6), (ClipNames.Attack3, 13), (ClipNames.Block, 10),
        (ClipNames.HitFly, 8), (ClipNames.Win, 10),
    ];

    public void AddTo(Album album)
    {
        // The foes that follow are known by the number in their file name, less 100: "117" gives
        // index 17. Names that are no number get -1 and drop out, as do numbers below 100.
        string[] fighters = [.. Look.AddressesIn(Repository.Content, "fighters")];
        (string Address, int Index)[] foes =
        [
            .. Look.AddressesIn(Repository.Content, "foes").Order(StringComparer.Ordinal)
                .Select(foe => (Address: foe, Index: int.TryParse(Path.GetFileName(foe), out int id) ? id - FirstFoe : -1))
                .Where(foe => foe.Index >= 0),
        ];
        AddLineUp(album, "roster", fighters, columns: 7, pixelsPerUnit: 92);
        AddLineUp(album, "foes", [.. foes.Select(foe => foe.Address)], TribeSize, pixelsPerUnit: 58);
        // Integer division makes tribes of 18 numbers: foes 100 to 117 fall into tribe 1, and 118
        // starts tribe 2. A gap in the numbers makes a tribe smaller but moves no foe to another.
        foreach (IGrouping<int, string> tribe in foes.GroupBy(foe => foe.Index / TribeSize + 1, foe => foe.Address))
            AddLineUp(album, $"tribes/{tribe.Key:00}", [.. tribe], columns: 6, pixelsPerUnit: 92);
        foreach (string look in fighters)
            album.Drawing($"looks/{Path.GetFileName(look)}", 1800, 760, (world, canvas) => DrawStudy(world, canvas, look));
    }

    private static void AddLineUp(Album album, string name, string[] looks, int columns, float pixelsPerUnit)
    {
        Vector2 cell = new Vector2(3.5f, 3.7f) * pixelsPerUnit;
        // Rounds the rows up, so 20 looks in 7 columns take 3. The minimum of 1 keeps the picture
        // from having no height when there are no looks.
        Vector2 size = cell * new Vector2(columns, Math.Max((looks.Length + columns - 1) / columns, 1));
        album.Drawing(name, (int)size.X, (int)size.Y, (world, canvas) =>
        {
            foreach ((int index, string look) in looks.Index())
            {
                // Finds the cell, then a point 0.45 across and 0.9 down in it, and shifts by half
                // the size because the origin is at the picture's centre. In 7 columns, index 8 is
                // column 1 of row 1, so its floor is 1.45 by 1.9 cells from the top left corner.
                Vector2 floor = cell * new Vector2(index % columns + 0.45f, index / columns + 0.9f) - size / 2;
                string own = Path.GetFileName(look);
                // Only looks with a move book of the same name get moves; the others pass null.
                string? moves = MoveBook.Exists(Repository.Content, own) ? own : null;
                new Sitter(world, look, moves, pixelsPerUnit).Perform(ClipNames.Idle, 1).Draw(canvas, floor);
                Sitter.Caption(canvas, own, floor);
            }
        });
    }

    private static void DrawStudy(World world, Canvas canvas, string look)
    {
        // The picture is 1800 × 760 around its centre, so the positions here lie within ±900 and
        // ±380.
        new Sitter(world, look, moves: null, pixelsPerUnit: 200).Perform(ClipNames.Idle, 30).Draw(canvas, new Vector2(-640, 340));
        foreach ((int index, (string clip, int frame)) in TellingPoses.Index())
        {
            // Pose 4 is column 1 of row 1, which puts its floor at (150, 350).
            var floor = new Vector2(-180 + index % 3 * 330, index / 3 * 370 - 20);
            new Sitter(world, look, StudyMoves, pixelsPerUnit: 95).Perform(clip, frame).Draw(canvas, floor);
        }

        var shadow = new Sitter(world, look, moves: null, pixelsPerUnit: 70);
        // The tint has to be set before Draw, and turns the figure into a plain silhouette.
        shadow.Figure.Tint = Rgba.Black;
        shadow.Perform(ClipNames.Idle, 1).Draw(canvas, new Vector2(770, 340));
        var portrait = Rect.Centred(new Vector2(160), new Vector2(790, -270));
        canvas.Fill(portrait, Rgba.FromHex(0x231740));
        canvas.Draw(Portraits.Of(look), portrait, Rgba.White);
    }
}
