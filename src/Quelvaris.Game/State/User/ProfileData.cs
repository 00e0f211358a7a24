namespace Quelvaris.Game.State.User;

/// <summary>The saved profile: the player's name, country, avatar and points in each mode.</summary>
internal sealed class ProfileData
{
    public string strUserName = "";
    public Country enumCountry;
    public float pvpPoint;
    public float versusPoint;
    public float storyPoint;
    public float tournamentPoint;
    public float teamFightPoint;
    public CharacterID indexAvatar;
}
