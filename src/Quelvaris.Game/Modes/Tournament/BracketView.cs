/*
 * Lays out a tree of slots and fills it from the tournament's data. The constructor builds the
 * tree from the champion's place outwards, with PlaceOf giving the positions, and Show reseats all
 * of it on each call, so nothing carries over from an earlier bracket. Draw only reads the lines
 * that Show left on the slots, so Show must run again after the data changes.
 */
using Quelvaris.Engine.Drawing;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Tournaments;
using Quelvaris.Game.Theme;

namespace Quelvaris.Game.Modes.Tournament;

/// <summary>The drawn bracket: eight entrants on either side, closing in on the champion's place in the middle.</summary>
internal sealed class BracketView : Node
{
    private const int Final = TournamentData.Stages - 1;
    private const float MiddleY = 36;
    private const float EntrantPitch = 77;
    /// <summary>
    /// The finalists stand level with the champion, so their lines run straight to the middle.
    /// </summary>
    private const float FinalY = -76;

    private static readonly Rgba colorPlayer = Palette.Gold;
    private static readonly (float X, float Size)[] Columns = [(584, 68), (470, 76), (352, 86), (170, 98)];

    private readonly BracketSlot[][] stages;

    public BracketView()
    {
        // The champion's slot comes first because a slot needs its successor when it is
        // constructed.
        imgChampionWin = Add(new BracketSlot(new Vector2(0, FinalY), 128, next: null));
        BracketSlot[] img4_2 = AddStage(Final, [imgChampionWin]);
        BracketSlot[] img3_4 = AddStage(2, img4_2);
        BracketSlot[] img2_8 = AddStage(1, img3_4);
        BracketSlot[] img1_16 = AddStage(0, img2_8);
        stages = [img1_16, img2_8, img3_4, img4_2];
    }

    public BracketSlot imgChampionWin { get; }

    public BracketSlot SlotAt(int stage, int index) => stages[stage][index];

    public void Show(TournamentData bracket)
    {
        imgChampionWin.Reset();
        for (int stage = 0; stage <= Final; stage++)
        {
            (List<int> entrants, List<int> losers) = (bracket.EntrantsOf(stage), bracket.LosersOf(stage));
            Array.ForEach(stages[stage], slot => slot.Reset());
            // A stage may have fewer entrants than slots; the remaining slots stay anonymous.
            for (int i = 0; i < entrants.Count; i++)
            {
                BracketSlot slot = stages[stage][i];
                bool isNextOpponent = stage == bracket.wave && i == 1;
                var id = (CharacterID)entrants[i];
                slot.Seat(id, id == bracket.characterID ? Tone.Gold : isNextOpponent ? Tone.Red : Tone.Card);
                slot.IsGreyed = losers.Contains(entrants[i]);
                // Without losers the stage is still undecided, and no line is lit.
                if (losers.Count > 0 && !slot.IsGreyed)
                    slot.Line = LineColour(bracket, stage, i);
            }
        }

        if (bracket.IsFinished)
            imgChampionWin.Seat(bracket.Champion, bracket.IsWon ? Tone.Gold : Tone.Red);
    }

    protected override void Draw(Canvas canvas)
    {
        foreach (BracketSlot[] stage in stages)
        {
            // The two slots of a pair share the last stretch of their way, so a track drawn after
            // a line would cover the winner's colour.
            foreach (BracketSlot slot in stage)
                slot.DrawTrack(canvas);
            foreach (BracketSlot slot in stage)
                slot.DrawLine(canvas);
        }
    }

    private static Vector2 PlaceOf(int stage, int index)
    {
        int perSide = TournamentData.Entrants >> (stage + 1);
        // The pitch doubles with each stage, which centres a slot between the two that feed it.
        // With 16 entrants, slots 0 and 1 of stage 0 lie at -233.5 and -156.5, and slot 0 of stage
        // 1 at -195.
        float y = MiddleY + (((index % perSide) - ((perSide - 1) / 2f)) * EntrantPitch * (1 << stage));
        return new Vector2(index < perSide ? -Columns[stage].X : Columns[stage].X, stage == Final ? FinalY : y);
    }

    /// <summary>The first line of each stage is the player's path, which turns red from where the player went out.</summary>
    private static Rgba LineColour(TournamentData bracket, int stage, int index)
    {
        if (stage == Final || (index == 0 && bracket is { IsFinished: true, IsWon: false }))
            return bracket.CheckIsWin(stage) ? Palette.Green : Palette.Red;
        return index == 0 ? colorPlayer : Palette.Lilac;
    }

    /// <summary>Adds a pair of slots for each slot of the stage that follows.</summary>
    private BracketSlot[] AddStage(int stage, BracketSlot[] next) =>
    [
        .. Enumerable.Range(0, 2 * next.Length)
            .Select(i => Add(new BracketSlot(PlaceOf(stage, i), Columns[stage].Size, next[i / 2]))),
    ];
}
