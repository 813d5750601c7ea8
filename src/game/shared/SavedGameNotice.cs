namespace TwinRuts.Game.Shared;

/// <summary>Tells the player, once each, what went wrong with the saved game, whenever a menu is up.</summary>
public sealed class SavedGameNotice : Component
{
    /// <summary>The dialog that says it, switched off until there is something to say.</summary>
    public SceneObject Panel = null!;

    /// <summary>The words in the dialog.</summary>
    public Label Text = null!;

    /// <summary>The dialog's OK button; the next problem, if there is one, follows in the next frame.</summary>
    public void Close()
    {
        Game.Shared<Told>().Count++;
        Panel.Active = false;
    }

    protected override void OnLateFrame()
    {
        var told = Game.Shared<Told>().Count;
        var problems = Store.Problems;
        if (Panel.Active || problems.Count <= told)
            return;
        Text.Text = problems[told];
        Panel.Active = true;
    }

    /// <summary>How many of the store's problems the player has seen in this run of the game.</summary>
    private sealed class Told
    {
        public int Count;
    }
}
