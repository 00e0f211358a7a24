/*
 * Builds a scene by hand in which the test components can be tried together. Open registers Build
 * under the one scene name, publishes the slot in the world and activates the result. Build lays
 * out the arena with its walls and bodies, and Controls adds the labels, pictures and buttons
 * above it. Components that need each other are joined through out variables while the tree is
 * being made.
 */
using Quelvaris.Engine.Camera;
using Quelvaris.Engine.Particles;
using Quelvaris.Engine.Physics;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.UI;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Workbench.TestScene;

/// <summary>One small scene that holds every test component.</summary>
internal static class TestBed
{
    public const string Name = "TestBed";

    private const string Instructions = "Arrows walk, Space jumps, A and S turn the wheel, holding the mouse tosses the coin.";
    /// <summary>
    /// The top of the floor: its solid is 2 high and centred 1 lower. A body of height 1 therefore
    /// rests with its centre at FloorY + 0.5.
    /// </summary>
    private const float FloorY = -2.6f;

    /// <summary>Loads a scene into a world of its own; only <see cref="Name"/> exists.</summary>
    public static void Open(World world, string name)
    {
        // The slot is published before the scene is built because check_Dropping fetches it from
        // the world on contact.
        var scenes = new SceneSlot(world, new Dictionary<string, Func<Node[]>> { [Name] = Build });
        world.Publish(scenes);
        scenes.Activate(scenes.Build(name));
    }

    /// <summary>
    /// The order of the children counts: feet must be assigned before PlayerMove takes it. It sits
    /// 0.5 below the centre, on the lower edge of the body, where the ground check looks.
    /// </summary>
    private static Node[] Build() =>
    [
        Backdrop("modes"),
        new ArenaView().With(
            Solid(0, FloorY - 1, 14, 2),
            Solid(0, 4.5f, 14, 2),
            Solid(-7.2f, 0, 2, 10),
            Solid(7.2f, 0, 2, 10),
            new Zone { Tag = check_Dropping.LandTag, Size = Vector2.One }.At(5.4f, FloorY + 0.5f).With(Marker("flag")),
            new LooseBody { Size = Vector2.One }.At(-4, 0).With(new TestForce(), Marker("currency-0")),
            new LooseBody { Size = Vector2.One }.At(0, FloorY + 0.5f).With(
                new Node().At(0, -0.5f).As(out Node feet),
                new PlayerMove(speedMove: 300, feet, LooseBody.GroundLayer) { TargetFall = -8 },
                new check_Dropping { Size = Vector2.One },
                Marker("heroes")),
            new PatrolWaypoint()),
        Controls(),
        new Node().With(new AddressTestLoad(), new Test2(), new TestCompression()),
    ];

    /// <summary>
    /// Each out variable is set before the component that uses it. The picture stays empty until
    /// "next" is first clicked, and the sparkles start switched off to agree with the player's
    /// flag, so the first click plays them.
    /// </summary>
    private static Node Controls() => new Node().With(
        Plain(Instructions, TextStyles.Heading(22), 1100, 36).At(0, -320),
        Plain("", TextStyles.Heading(28), 100, 40).At(580, -320).As(out Label fps),
        new showFPS(fps),
        new RotateTween(180).At(-300, -160).With(Icon("spin", 140)),
        new Image(null, 100, 100).At(0, -190).As(out Image picture),
        new LoadTest(["icons/trophy", "icons/gift", "icons/crown"], picture).As(out LoadTest loader),
        IconButton("next", Tone.Teal, loader.LoadSpr).At(0, -90),
        new Effect("ui/sparkles") { PlaysWhenShown = false }.At(300, -190).As(out Effect sparkles),
        new TestpartcleUI(sparkles).As(out TestpartcleUI player),
        IconButton("play", Tone.Teal, player.PlayPause).At(300, -90));

    /// <summary>
    /// The position is the centre. Without the ground layer, bodies would fall through, since
    /// LooseBody casts against that layer alone.
    /// </summary>
    private static Zone Solid(float x, float y, float width, float height) =>
        new Zone { IsSolid = true, Layer = LooseBody.GroundLayer, Size = new Vector2(width, height) }.At(x, y);

    /// <summary>
    /// Scales the icon down to one arena unit: at 100 pixels per unit, 100 pixels times 1/100 is 1.
    /// The minus turns it upright, as Y grows upwards in the arena but downwards on the screen.
    /// </summary>
    private static Image Marker(string icon) =>
        Icon(icon, Viewpoint.ArtPixelsPerUnit).Set(image => image.Scale = new Vector2(1, -1) / Viewpoint.ArtPixelsPerUnit);
}
