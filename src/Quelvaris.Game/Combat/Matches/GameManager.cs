using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Combat.Arenas;
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Templates;
using Quelvaris.Game.State;

namespace Quelvaris.Game.Combat.Matches;

/// <summary>Runs a match: it spawns the two fighters, pairs them, and hears of the knock-out.</summary>
internal sealed class GameManager : Node
{
    private const float StartX = 3.6f;
    private const float SecondsToFight = 3.2f;

    private readonly BaseController objPlayer;
    private readonly BaseController objNPC;

    public GameManager()
    {
        var templates = TemplateTable.Of(World.Content);
        objPlayer = templates.At($"Player/{(int)ObjectPooling.THIS.idPlayer}").Instantiate();
        objNPC = templates.At($"Npc/{(int)ObjectPooling.THIS.idNpc}").Instantiate();
    }

    public static GameManager THIS => World.Current.Get<GameManager>();

    /// <summary>Whether the player has won, from a knock-out until a revival.</summary>
    public bool? Outcome { get; private set; }

    public void ShowKoEffect(bool isWin) => Outcome = isWin;

    public void ResumeAfterRevival() => Outcome = null;

    protected override void OnCreate()
    {
        World.Publish(this);
        Arena.THIS.Admit(objPlayer, -StartX, cameraWeight: 1);
        Arena.THIS.Admit(objNPC, StartX, cameraWeight: 0.7f);
        After(SecondsToFight, () =>
        {
            objPlayer.SetTargetTranform(objNPC);
            objNPC.SetTargetTranform(objPlayer);
        });
    }
}
