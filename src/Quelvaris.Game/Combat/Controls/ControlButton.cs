using Quelvaris.Engine.Input;
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Theme;
using static Quelvaris.Game.Theme.Kit;

namespace Quelvaris.Game.Combat.Controls;

/// <summary>A round on-screen button that holds one of the <see cref="NamedButtons"/> down, and shows its first key.</summary>
internal sealed class ControlButton : Pressable
{
    private const float CapOffset = 0.38f;

    public ControlButton(string name, float size, Tone tone, params Key[] keys)
        : base(size + 8, size + 8, static () => { })
    {
        (Name, Keys) = (name, keys);
        Add(new Plate(size, size, tone with { Trim = Palette.Cream }, Cut.Round));
        Cap = Add(KeyCap(keys[0].ToString()).At(MathF.Round(size * CapOffset), MathF.Round(size * CapOffset)).InLayer(1));
    }

    /// <summary>The name of the first key.</summary>
    public Node Cap { get; }

    protected override void OnPress(Vector2 screenPoint) => World.Get<NamedButtons>().Press(Name);

    protected override void OnRelease() => World.Get<NamedButtons>().Release(Name);
}
