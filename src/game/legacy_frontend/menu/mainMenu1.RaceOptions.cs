namespace TwinRuts.Game.LegacyFrontend;

// The race options: time of day, weather, gearbox and difficulty.
public sealed partial class mainMenu1
{
    private const int Day = 1,
        Night = 2;

    private const int Sun = 1,
        Rain = 2,
        Snow = 3,
        Fog = 4;

    private const int Automatic = 0,
        Manual = 1;

    private const int Easy = 0,
        Middling = 1,
        Hard = 2;

    /// <summary>Which of day and night is selected.</summary>
    public bool gunduz,
        gece = true;

    /// <summary>Which of sun, rain, snow and fog is selected.</summary>
    public bool gunesli = true,
        yagmurlu,
        karli,
        sisli;

    /// <summary>Which of the automatic and the manual gearbox is selected.</summary>
    public bool otomatik = true,
        manuel;

    /// <summary>Which of easy, normal and hard is selected.</summary>
    public bool kolay = true,
        normal,
        zor;

    /// <summary>The highlight of each of those options.</summary>
    public SceneObject gunduzİmage = null!,
        geceİmage = null!,
        gunesliİmage = null!,
        yagmurluİmage = null!,
        karliİmage = null!,
        sisliİmage = null!,
        otomatikİmage = null!,
        manuelİmage = null!,
        kolayİmage = null!,
        normalİmage = null!,
        zorİmage = null!;

    /// <summary>Chooses the day.</summary>
    public void Gunduz() => ChooseTimeOfDay(Day);

    /// <summary>Chooses the night.</summary>
    public void Gece() => ChooseTimeOfDay(Night);

    /// <summary>Chooses sun.</summary>
    public void Gunesli() => ChooseWeather(Sun);

    /// <summary>Chooses rain.</summary>
    public void Yagmurlu() => ChooseWeather(Rain);

    /// <summary>Chooses snow.</summary>
    public void Karli() => ChooseWeather(Snow);

    /// <summary>Chooses fog.</summary>
    public void Sisli() => ChooseWeather(Fog);

    /// <summary>Chooses the automatic gearbox.</summary>
    public void Otomatik() => ChooseGearbox(Automatic);

    /// <summary>Chooses the manual gearbox.</summary>
    public void Manuel() => ChooseGearbox(Manual);

    /// <summary>Chooses the easy difficulty.</summary>
    public void Kolay() => ChooseDifficulty(Easy);

    /// <summary>Chooses the normal difficulty.</summary>
    public void Normal() => ChooseDifficulty(Middling);

    /// <summary>Chooses the hard difficulty.</summary>
    public void Zor() => ChooseDifficulty(Hard);

    private void ChooseTimeOfDay(int time)
    {
        Store.SetInt(LegacyKeys.TimeOfDay, time);
        gunduzİmage.Active = gunduz = time == Day;
        geceİmage.Active = gece = time == Night;
    }

    private void ChooseWeather(int weather)
    {
        Store.SetInt(LegacyKeys.Weather, weather);
        gunesliİmage.Active = gunesli = weather == Sun;
        yagmurluİmage.Active = yagmurlu = weather == Rain;
        karliİmage.Active = karli = weather == Snow;
        sisliİmage.Active = sisli = weather == Fog;
    }

    private void ChooseGearbox(int gearbox)
    {
        Store.SetInt(LegacyKeys.Gearbox, gearbox);
        otomatikİmage.Active = otomatik = gearbox == Automatic;
        manuelİmage.Active = manuel = gearbox == Manual;
    }

    private void ChooseDifficulty(int difficulty)
    {
        Store.SetInt(LegacyKeys.Difficulty, difficulty);
        kolayİmage.Active = kolay = difficulty == Easy;
        normalİmage.Active = normal = difficulty == Middling;
        zorİmage.Active = zor = difficulty == Hard;
    }
}
