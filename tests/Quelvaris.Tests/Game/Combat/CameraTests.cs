/*
 * Places the fighters at three spots on the stage, shakes the camera and follows the live
 * viewpoint for thirty frames.
 */
using Quelvaris.Engine.Camera;
using Quelvaris.Game.Combat.Arenas;

namespace Quelvaris.Tests.Game.Combat;

/// <summary>What the match's camera shows.</summary>
public sealed class CameraTests
{
    [Theory]
    [InlineData(0, 2)]
    [InlineData(-10.5f, 21)]
    [InlineData(10.5f, -1)]
    public void BothFightersStayInSightAndNothingBeyondTheStageShowsEvenInAShake(float x, float distance)
    {
        using var duel = new Duel();
        Viewpoint view = duel.Game.World.Viewpoint;
        duel.StandApart(distance, x);
        duel.Game.RunSeconds(3);
        Arena.THIS.Camera.Shake(Shakes.SkillPush);

        for (int frame = 0; frame < 30; frame++, duel.Game.RunFrames(1))
        {
            // The centre's distance from the middle plus half the width gives the further visible
            // edge, so one range covers both sides.
            Assert.InRange(MathF.Abs(view.Centre.X) + view.HalfWidth, 0, 13.001f);
            Assert.InRange(Vector2.Transform(new Vector2(0, Arena.FloorY), view.ArenaToScreen).Y, 225, 265);
            // The distance is signed: 10.5 and -1 put the opponent at 9.5.
            Assert.All([x, x + distance], place => Assert.InRange(MathF.Abs(place - view.Centre.X), 0, view.HalfWidth - 1));
        }
    }
}
