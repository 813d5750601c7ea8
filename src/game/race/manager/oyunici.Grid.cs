namespace TwinRuts.Game.Race;

// The starting grid: who takes part in each mode, and where they stand.
public sealed partial class oyunici
{
    private const int BattleRivals = 3;

    /// <summary>Where the player starts when there is no rival.</summary>
    public SceneObject spawn_single = null!;

    /// <summary>Where the player starts a race; its z is the near lane.</summary>
    public SceneObject spawn_vs_1 = null!;

    /// <summary>Where the rival starts a race; its z is the far lane.</summary>
    public SceneObject spawn_vs_2 = null!;

    /// <summary>Where the player and the three computer trucks start a battle.</summary>
    public SceneObject[] spawn_battle = [];

    /// <summary>The container of the computer trucks; a duel has none.</summary>
    public SceneObject? araclar_yapay;

    /// <summary>The rival of a race; in a battle, the computer truck drawn last.</summary>
    public SceneObject? yapay_arac_vs;

    /// <summary>A battle's three computer trucks and then the player's; at the end, from last to first.</summary>
    public SceneObject[] yapay_battle = new SceneObject[BattleRivals + 1];

    /// <summary>The progress bar of a race.</summary>
    public SceneObject yaris_mesafeleri = null!;

    /// <summary>The progress bar of a battle.</summary>
    public SceneObject yaris_mesafeleri_bat = null!;

    private SceneObject Rivals =>
        araclar_yapay ?? throw new InvalidOperationException("This scene has no computer trucks.");

    private void PlaceTrucks(SceneObject own)
    {
        switch (Oyun_modu)
        {
            case GameMode.FreeRun:
                PlaceAlone(own);
                break;
            case GameMode.Race:
                PlaceForRace(own, Random.Range(0, Rivals.ChildCount));
                break;
            case GameMode.Battle:
                PlaceForBattle(own);
                break;
            case GameMode.Mission:
                SetUpMission();
                if (mission.tur == MissionGoal.FinishFirst)
                    PlaceForRace(own, StoredChild(Rivals, Keys.MissionRival));
                else
                    PlaceAlone(own);
                break;
        }
    }

    private void PlaceAlone(SceneObject own)
    {
        own.Position = spawn_single.Position;
        HideRivals();
    }

    private void PlaceForRace(SceneObject own, int rival)
    {
        yaris_mesafeleri.Active = true;
        own.Position = spawn_vs_1.Position;
        HideRivals();
        Enter(Rivals.Child(rival), spawn_vs_2);
    }

    private void PlaceForBattle(SceneObject own)
    {
        yaris_mesafeleri_bat.Active = true;
        own.Position = spawn_battle[0].Position;
        HideRivals();
        var undrawn = Rivals.Children.ToList();
        for (var row = 0; row < BattleRivals; row++)
        {
            yapay_battle[row] = Random.Pick(undrawn);
            undrawn.Remove(yapay_battle[row]);
            Enter(yapay_battle[row], spawn_battle[row + 1]);
        }
        yapay_battle[BattleRivals] = own;
    }

    private void Enter(SceneObject rival, SceneObject marker)
    {
        yapay_arac_vs = rival;
        rival.Position = marker.Position;
        rival.Active = true;
    }

    private void HideRivals()
    {
        foreach (var rival in Rivals.Children)
            rival.Active = false;
    }
}
