using Quelvaris.Engine.Input;
using Quelvaris.Game.Combat.Matches;
using Quelvaris.Game.Composition;
using Quelvaris.Game.Modes.Tutorials;

namespace Quelvaris.Workbench.Driving;

/// <summary>Goes through the fight tutorial by reading what is on the screen and pressing the keys that it names.</summary>
internal static class Pupil
{
    private static readonly (string Instruction, Key Key)[] Answers =
    [
        ("LessonAttack", Key.J), ("LessonCombo", Key.J), ("LessonDash", Key.L), ("LessonJump", Key.K),
        ("LessonAirJump", Key.K), ("LessonSkill1", Key.U), ("LessonSkill2", Key.I),
    ];

    /// <summary>From a first launch, plays until this line or lesson waits for the player, or the real fight begins.</summary>
    public static TutorialController LearnUntil(this GameDriver game, int line)
    {
        game.RunUntilScene(MatchScene.Name);
        TutorialController tutorial = game.Get<TutorialController>();
        while (tutorial.stepConversation < TutorialController.RealFightLine)
        {
            game.RunUntil(() => tutorial.IsInLesson || game.CanTap("NextLine"));
            int step = tutorial.stepConversation;
            if (step >= line)
                break;
            Key key = KeyFor(game);
            game.Hold(key);
            game.RunUntil(() => tutorial.stepConversation > step, what: $"the end of line {step}");
            game.Release(key);
        }

        return tutorial;
    }

    private static Key KeyFor(GameDriver game)
    {
        if (game.CanTap("NextLine"))
            return Key.Enter;
        if (game.CanTap("Stick") && !game.Shows("LessonCombo"))
            return GameManager.THIS.objNPC.Position.X > GameManager.THIS.objPlayer.Position.X ? Key.D : Key.A;
        return game.Shows("LessonBlock") ? Key.H : Array.Find(Answers, answer => game.Shows(answer.Instruction)).Key;
    }
}
