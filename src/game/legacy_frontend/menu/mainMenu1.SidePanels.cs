namespace TwinRuts.Game.LegacyFrontend;

// The side panels, of which one at a time is open, and the blocking panel.
public sealed partial class mainMenu1
{
    private const float BlockingPanelExitSpeed = 1500;

    /// <summary>A place on the screen and a place off it, to which panels are moved.</summary>
    public SceneObject inside = null!,
        outSide = null!;

    /// <summary>The panels of the settings, the social service, social media, help, paying and advanced graphics.</summary>
    public SceneObject SettinsPanel = null!,
        GooglePanel = null!,
        Sosyal_medya = null!,
        yardim = null!,
        PayPanel = null!,
        Advanced = null!;

    /// <summary>Their backgrounds.</summary>
    public SceneObject SettinsBackroundPanel = null!,
        GoogleBackroundPanel = null!,
        Sosyal_medyaBackroundPanel = null!,
        YardimBackroundPanel = null!,
        PayBackroundPanel = null!,
        AdvancedBackroundPanel = null!;

    /// <summary>Each is set when its panel opens, and cleared by that panel's back button.</summary>
    public bool setting,
        google,
        sosyalm,
        yardimm,
        pay,
        advanced;

    /// <summary>The blocking panel and its background.</summary>
    public SceneObject panel_engel = null!,
        bg_panel_engel = null!;

    /// <summary>The blocking panel is wanted on the screen.</summary>
    public bool engel;

    /// <summary>How fast the blocking panel comes in, in canvas units a second.</summary>
    public float speed;

    private SidePanel SettingsSide => new(SettinsPanel, SettinsBackroundPanel);
    private SidePanel ServiceSide => new(GooglePanel, GoogleBackroundPanel);
    private SidePanel SocialSide => new(Sosyal_medya, Sosyal_medyaBackroundPanel);
    private SidePanel HelpSide => new(yardim, YardimBackroundPanel);
    private SidePanel PaySide => new(PayPanel, PayBackroundPanel);
    private SidePanel AdvancedSide => new(Advanced, AdvancedBackroundPanel);

    public void Settings() => OpenAlone(SettingsSide, out setting);

    public void SettingsBack() => Close(SettingsSide, out setting);

    /// <summary>Opens the panel of the social service.</summary>
    public void GooglePlay() => OpenAlone(ServiceSide, out google);

    /// <summary>Closes the panel of the social service.</summary>
    public void GoogleBack() => Close(ServiceSide, out google);

    /// <summary>Opens the social-media panel.</summary>
    public void Sosyal() => OpenAlone(SocialSide, out sosyalm);

    /// <summary>Closes the social-media panel.</summary>
    public void SosyalBack() => Close(SocialSide, out sosyalm);

    /// <summary>Opens the help.</summary>
    public void Yardim() => OpenAlone(HelpSide, out yardimm);

    /// <summary>Closes the help.</summary>
    public void YardimBack() => Close(HelpSide, out yardimm);

    public void Pay()
    {
        if (garaj)
            GarajeBack();
        OpenAlone(PaySide, out pay);
    }

    public void PayBack() => Close(PaySide, out pay);

    public void AdvancedBack() => Close(AdvancedSide, out advanced);

    /// <summary>"Back to the garage": hides the blocking panel.</summary>
    public void garaj_donus() => Switch(false, panel_engel, bg_panel_engel);

    private void OpenAlone(SidePanel side, out bool isOpen)
    {
        HideSidePanels();
        Garaj.Active = false;
        Open(side, out isOpen);
    }

    private void Open(SidePanel side, out bool isOpen)
    {
        side.Show(isOpen = true);
        MoveTo(inside, side.Panel);
    }

    private void Close(SidePanel side, out bool isOpen)
    {
        side.Show(isOpen = false);
        MoveTo(outSide, side.Panel);
    }

    private void HideSidePanels()
    {
        foreach (var side in new[] { SettingsSide, ServiceSide, SocialSide, HelpSide, PaySide, AdvancedSide })
            side.Show(false);
    }

    private void SlideBlockingPanel()
    {
        var (place, pace) = engel ? (inside, speed) : (outSide, BlockingPanelExitSpeed);
        MoveToward(place, pace * Time.FrameTime, bg_panel_engel, panel_engel);
    }

    private static void MoveTo(SceneObject place, params ReadOnlySpan<SceneObject> panels) =>
        MoveToward(place, float.PositiveInfinity, panels);

    /// <summary>The place and the panels lie in parents with the same middle.</summary>
    private static void MoveToward(SceneObject place, float step, params ReadOnlySpan<SceneObject> panels)
    {
        foreach (var panel in panels)
        {
            var rect = panel.Get<UiRect>();
            rect.LocalPosition = Ease.Step(rect.LocalPosition, place.Get<UiRect>().LocalPosition, step);
        }
    }

    private readonly record struct SidePanel(SceneObject Panel, SceneObject Background)
    {
        public void Show(bool on) => Panel.Active = Background.Active = on;
    }
}
