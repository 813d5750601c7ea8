namespace TwinRuts.Game.Frontend;

// The choice of a mission, and the screen that describes it.
public sealed partial class Mainmenu
{
    /// <summary>The mission map.</summary>
    public SceneObject missions = null!;

    /// <summary>The screen of the chosen mission.</summary>
    public SceneObject mission_go = null!;

    /// <summary>The number of the chosen mission.</summary>
    public int missioon;

    /// <summary>A kind of goal as a button gave it; the real one comes from the mission table.</summary>
    public int tur;

    /// <summary>The build index of the chosen mission's map.</summary>
    public int scenex1;

    /// <summary>The chosen mission's seconds, metres, points and gems.</summary>
    public int oyun_zaman,
        yol_metre,
        point,
        particle;

    /// <summary>The two labels that show the mission's number.</summary>
    public Label mission_val_text1 = null!,
        mission_val_text2 = null!;

    /// <summary>The mission's map name, money reward, ticket reward and goal.</summary>
    public Label level_adi = null!,
        money_kazan = null!,
        ticket_kazan = null!,
        tur_yazisi = null!;

    /// <summary>The hint that follows the mission number.</summary>
    public Label yazi = null!;

    /// <summary>Opens the mission map.</summary>
    public void missions_open()
    {
        SinglePlayer2();
        single_back();
        Show(missions);
    }

    /// <summary>Closes the mission map.</summary>
    public void missions_back() => Hide(missions);

    /// <summary>Notes which mission a button stands for.</summary>
    public void mission_deg(int number) => missioon = number;

    /// <summary>Notes a button's kind of goal.</summary>
    public void mission_tur(int goal) => tur = goal;

    /// <summary>Hands the noted mission over to the race and shows its screen.</summary>
    public void mission_xselect(int sceneIndex)
    {
        ChooseMode(GameMode.Mission);
        Store.SetInt(Keys.Mission, missioon);
        Show(mission_go);
        scenex1 = sceneIndex;
        mission_val_text1.Number = mission_val_text2.Number = missioon;
        level_adi.Text = MissionTexts.MapName(sceneIndex) ?? level_adi.Text;
        MissionTable.Row(missioon)?.WriteTo(Store);
        DescribeStoredMission();
    }

    /// <summary>Starts the mission on show.</summary>
    public void mission_son(int _) => Run(Load_async(scenex1));

    private void DescribeStoredMission()
    {
        oyun_zaman = Store.GetInt(Keys.MissionSeconds);
        yol_metre = Store.GetInt(Keys.MissionMetres);
        point = Store.GetInt(Keys.MissionPoints);
        particle = Store.GetInt(Keys.MissionGems);
        money_kazan.Number = Store.GetInt(Keys.MissionMoney);
        ticket_kazan.Text = $"{Store.GetInt(Keys.MissionTickets)} Ticket";

        var goal = (MissionGoal)Store.GetInt(Keys.MissionGoal);
        tur_yazisi.Text = MissionTexts.Goal(goal, oyun_zaman, yol_metre, point, particle) ?? tur_yazisi.Text;
    }

    private void ShowMissionHint() =>
        yazi.Text = MissionTexts.MissionHintText(Store.GetInt(Keys.Mission)) ?? yazi.Text;
}
