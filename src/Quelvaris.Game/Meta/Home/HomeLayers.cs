namespace Quelvaris.Game.Meta.Home;

/// <summary>The drawing order within the home scene, from the back to the front.</summary>
internal static class HomeLayers
{
    public const int Panels = 0;
    public const int TopBar = 1;
    public const int Popups = 2;
    public const int BackKey = 3;
    public const int Wallet = 4;
    public const int Tour = 5;
}
