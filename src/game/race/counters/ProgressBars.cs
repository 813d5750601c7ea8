namespace TwinRuts.Game.Race;

/// <summary>A bar whose children are markers that show how near each truck is to the finish.</summary>
public abstract class ProgressBar : Component
{
    /// <summary>The anchored x of a marker at the finish.</summary>
    public const float Length = 800;

    /// <summary>The HUD object.</summary>
    public SceneObject canvas = null!;

    /// <summary>The finish piece. A marker reaches the end at its line.</summary>
    public SceneObject? Finish;

    /// <summary>A marker that has reached the end stays there.</summary>
    protected void MoveMarker(int child, SceneObject? truck)
    {
        // The route builder may lay the finish after this bar has started.
        Finish ??= Scene.FindTagged(Tags.Finish);
        var marker = Owner.Child(child).Get<UiRect>();
        if (Finish is null || truck is null || marker.AnchoredPosition.X >= Length)
            return;
        var progress = TruckRig.ChassisOf(truck).Position.X / Finish.Child(FinishPiece.Line).Position.X;
        marker.AnchoredPosition = new Vector2(progress * Length, 0);
    }
}

/// <summary>The progress bar of a race: child 0 marks the rival and child 1 the player.</summary>
public sealed class vs_yaris_mesafeleri : ProgressBar
{
    protected override void OnFrame()
    {
        var race = canvas.Get<oyunici>();
        if (race.yapay_arac_vs is null)
            return;
        MoveMarker(1, race.player);
        MoveMarker(0, race.yapay_arac_vs);
    }
}

/// <summary>The progress bar of a battle: children 2 to 0 mark the computer trucks and child 3 the player.</summary>
public sealed class bat_yaris_mesafeleri : ProgressBar
{
    private const int Rivals = 3;

    protected override void OnFrame()
    {
        var race = canvas.Get<oyunici>();
        MoveMarker(Rivals, race.player);
        for (var rival = 0; rival < Rivals; rival++)
            MoveMarker(Rivals - 1 - rival, race.yapay_battle[rival]);
    }
}
