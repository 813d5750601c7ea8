namespace TwinRuts.Game.Race;

/// <summary>Gives the rivals on the result panels a random run of names from a list.</summary>
public sealed class isim_ac : Component
{
    private const int BattleField = 4;

    /// <summary>The names, at least five.</summary>
    public string[] isimler = [];

    /// <summary>The battle's four name labels.</summary>
    public Label[] isimler_text_bat = [];

    /// <summary>The race's two name labels.</summary>
    public Label[] isimler_text_vs = [];

    protected override void OnStart()
    {
        var first = Random.Range(0, isimler.Length - BattleField);
        foreach (var (place, label) in isimler_text_vs.Index().Concat(isimler_text_bat.Index()))
            label.Text = isimler[first + place];
    }
}

/// <summary>A label that shows the player's name.</summary>
public sealed class ismim : Component
{
    protected override void OnStart() => ShowName();

    protected override void OnFrame()
    {
        if (Owner.Get<Label>().Text.Length == 0)
            ShowName();
    }

    private void ShowName() => Owner.Get<Label>().Text = Store.GetString(Keys.PlayerName);
}
