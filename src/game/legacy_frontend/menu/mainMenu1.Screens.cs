using static TwinRuts.Game.LegacyFrontend.LegacyModeChoice;

namespace TwinRuts.Game.LegacyFrontend;

// Continue and back, which move between the screens by the depth and the chosen mode.
public sealed partial class mainMenu1
{
    /// <summary>Children of the race-options panel: the two that only a time attack shows, and the title.</summary>
    public const int TimeAttackCaption = 6,
        TimeAttackChoices = 7,
        OptionsTitle = 9;

    private const int LowestLobbyNumber = 500;
    private const int AboveLobbyNumbers = 853;

    /// <summary>The depth: 0 the start screen, 1 the mode panel, 2 and 3 the panels behind it.</summary>
    public float Ekran;

    /// <summary>The <see cref="LegacyModeChoice"/>.</summary>
    public float DevamDegeri = (float)None;

    /// <summary>The mode panel, the race-options panel and the quick-game panel.</summary>
    public SceneObject DevamEt = null!,
        DevamEt2 = null!,
        DevamEt3 = null!;

    /// <summary>The tournament panel and the with-a-friend panel, which nothing opens.</summary>
    public SceneObject DevamEt4 = null!,
        DevamEt5 = null!;

    /// <summary>The titles of the race-options panel in a time attack and in free mode.</summary>
    public Label üstzamanakarsi = null!,
        üstserbestmod = null!;

    /// <summary>The number on the quick-game panel.</summary>
    public SceneObject hizli_oyun_text = null!;

    private LegacyModeChoice Choice
    {
        get => (LegacyModeChoice)DevamDegeri;
        set => DevamDegeri = (float)value;
    }

    /// <summary>Continue. With a mode already chosen, one press goes on through the mode panel.</summary>
    public void DevamEtt()
    {
        if (Ekran == 0 && !garaj)
            (DevamEt.Active, Ekran) = (true, 1);

        switch (Ekran, Choice)
        {
            case (1, Career):
                (Kariyerr.Active, Ekran) = (true, 3);
                break;
            case (1, TimeAttack):
                OpenRaceOptions(üstzamanakarsi, depth: 2);
                break;
            case (1, FreeMode):
                OpenRaceOptions(üstserbestmod, depth: 3);
                break;
            case (1, LegacyModeChoice.Multiplayer):
                OpenQuickGame();
                break;
            case (2, TimeAttack):
                StartGame(LegacyGameMode.TimeAttack);
                Ekran = 3;
                break;
            case (2, Career or FreeMode):
                Ekran = 3;
                break;
            case (3, Career):
                StartCareer();
                break;
            case (3, FreeMode):
                StartGame(LegacyGameMode.FreeMode);
                break;
        }
    }

    /// <summary>Back. From the race options it goes all the way to the start screen.</summary>
    public void Backk()
    {
        CloseMapOfMapsButton();
        switch (Ekran, Choice)
        {
            case (1, _):
                (DevamEt.Active, Choice, Ekran) = (false, None, 0);
                break;
            case (2 or 3, Career):
                (Kariyerr.Active, Ekran) = (false, 1);
                break;
            case (2 or 3, TimeAttack or FreeMode):
                (DevamEt2.Active, Choice, Ekran) = (false, None, 0);
                break;
            case (2, LegacyModeChoice.Multiplayer or QuickGame or Tournament or WithAFriend):
                (DevamEt3.Active, Ekran) = (false, 1);
                break;
            case (3, Tournament):
                (DevamEt4.Active, Ekran) = (false, 2);
                break;
            case (3, WithAFriend):
                (DevamEt5.Active, Ekran) = (false, 2);
                break;
            case (>= 1, _):
                Ekran--;
                break;
        }
    }

    private void BackToStartScreen()
    {
        while (Ekran >= 1)
            Backk();
    }

    private void OpenRaceOptions(Label title, int depth)
    {
        Switch(Choice == TimeAttack, DevamEt2.Child(TimeAttackCaption), DevamEt2.Child(TimeAttackChoices));
        DevamEt2.Child(OptionsTitle).Get<Label>().Text = title.Text;
        (DevamEt2.Active, Ekran) = (true, depth);
    }

    private void OpenQuickGame()
    {
        Store.SetInt(LegacyKeys.GameMode, (int)LegacyGameMode.Multiplayer);
        hizli_oyun_text.Get<Label>().Number = Random.Range(LowestLobbyNumber, AboveLobbyNumbers);
        (DevamEt3.Active, Ekran) = (true, 2);
    }

    private void StartCareer()
    {
        Store.SetInt(LegacyKeys.GameMode, (int)LegacyGameMode.Career);
        if (Store.GetInt(LegacyKeys.Level) is >= 0 and <= CareerSceneTable.Levels)
            Scenes.Load(LegacySceneIndex.Loading);
    }
}
