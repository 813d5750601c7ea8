namespace TwinRuts.Game.LegacyFrontend;

// The career map.
public sealed partial class mainMenu1
{
    /// <summary>From a level's button to the level marker.</summary>
    public static readonly Vector2 MarkerOffset = new(-60, -90);

    private const float BannerRate = 20;
    private const float BannerFontRate = 200;
    private const float TextDelay = 1.5f;

    private static readonly Vector2 NextLevelSize = new(112, 161);

    /// <summary>The career map.</summary>
    public SceneObject Kariyerr = null!;

    /// <summary>The levels' buttons. Child 0 of each is its face, and children 1 to 3 make it look locked.</summary>
    public SceneObject[] level_button = [];

    /// <summary>The picture of the next level's button.</summary>
    public Sprite secili = null!;

    /// <summary>The marker under the chosen level's button.</summary>
    public SceneObject secili_alti = null!;

    /// <summary>The label of the chosen level.</summary>
    public SceneObject level_yazi = null!;

    /// <summary>The banner of an unlocked level, and the pose and the font size that it moves to.</summary>
    public SceneObject? seviye_acildi_bas,
        seviye_acildi_bit;

    /// <summary>The map was opened by the maps button, and not by way of the mode panel.</summary>
    private bool kariyer;

    /// <summary>The index of the next level's button.</summary>
    private int deg;

    /// <summary>The maps button: opens the career map over the start screen.</summary>
    public void Haritalar()
    {
        BackToStartScreen();
        Kariyerr.Active = kariyer = true;
    }

    /// <summary>Chooses a level.</summary>
    public void level_yukleme(int level)
    {
        Log.Debug("level yukleme");
        ChooseLevel(level);
    }

    /// <summary>One frame's step of the banner of an unlocked level.</summary>
    public void seviye_acildi_fonk()
    {
        if (seviye_acildi_bas is not { } banner || seviye_acildi_bit is not { } end)
            return;
        var step = BannerRate * Time.FrameTime;
        MoveToward(end, step, banner);
        banner.LocalRotation = Ease.Lerp(banner.LocalRotation, end.LocalRotation, step);
        var text = banner.Get<Label>();
        text.FontSize = (int)
            Ease.Step(text.FontSize, end.Get<Label>().FontSize, BannerFontRate * Time.FrameTime);
    }

    /// <summary>"The texts": only waits.</summary>
    public IEnumerable<Wait> yazilarr()
    {
        yield return Wait.Seconds(TextDelay);
    }

    private void CloseMapOfMapsButton()
    {
        if (kariyer)
            Kariyerr.Active = kariyer = false;
    }

    private void ShowUnlockedLevels()
    {
        deg = Store.GetInt(LegacyKeys.LevelsDone);
        foreach (var button in level_button[..(deg + 1)])
            Switch(
                false,
                button.Child(CareerLevelButton.Shade),
                button.Child(CareerLevelButton.Badge),
                button.Child(CareerLevelButton.Padlock)
            );

        var next = level_button[deg];
        next.Child(CareerLevelButton.Map).Active = false;
        next.Get<UiRect>().Size = NextLevelSize;
        next.Get<Image>().Sprite = secili;
    }

    private void ChooseNextLevel()
    {
        ChooseLevel(deg + 1);
        PlaceLevelMarker(MarkerOffset with { X = 0 });
    }

    private void ChooseLevel(int level)
    {
        level_yazi.Get<Label>().Text = $"LEVEL{level}";
        Store.SetInt(LegacyKeys.Level, level);
    }

    private void PlaceLevelMarker(Vector2 offset)
    {
        var level = Store.GetInt(LegacyKeys.Level);
        if (level < 0)
            return;
        var button = level_button[Math.Clamp(level, 1, level_button.Length) - 1];
        secili_alti.Get<UiRect>().AnchoredPosition = button.Get<UiRect>().AnchoredPosition + offset;
    }
}
