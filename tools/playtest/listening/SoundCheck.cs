namespace TwinRuts.Playtest;

/// <summary>Runs through the real game that are made to be listened to.</summary>
public static class SoundCheck
{
    /// <summary>The band, in hertz, through which the first truck's strongest note climbs.</summary>
    private const int LowestEngineNote = 100;
    private const int HighestEngineNote = 230;

    /// <summary>The menu, the garage, a free run to a crash, and its panels, with both settings at one level.</summary>
    public static Recording Visit(int level, float drivingSeconds)
    {
        using var driver = new GameDriver();
        var recording = new Recording(driver);
        driver.StartAtMainScreen();
        SetLevels(driver, sound: level, music: level);
        driver.Play(1);
        recording.Rewind();

        foreach (var button in (string[])["Garage", "Next", "Previous", "Back", "Play", "Endless", "Village"])
        {
            driver.Press(button);
            driver.Play(0.6f);
        }
        driver.WaitForGo();
        using (new Autopilot(driver))
            driver.Play(drivingSeconds);
        driver.Overturn();
        driver.Play(2);
        return recording;
    }

    /// <summary>The engine's note as it is heard once a second from a standing start, with the gas held and no music.</summary>
    public static List<(float Speed, int Hertz)> EngineNotes(int seconds)
    {
        using var driver = new GameDriver();
        var recording = new Recording(driver);
        SetLevels(driver, sound: 6, music: 0);
        driver.StartRace(new RaceChoice());
        using var pilot = new Autopilot(driver) { Skilled = false };

        List<(float, int)> notes = [];
        while (notes.Count < seconds)
        {
            driver.Play(1);
            var speed = driver.Chassis.Get<RigidBody>().Velocity.Length();
            notes.Add(
                (speed, recording.StrongestHertz(lastSeconds: 0.4f, LowestEngineNote, HighestEngineNote))
            );
        }
        return notes;
    }

    private static void SetLevels(GameDriver driver, int sound, int music)
    {
        driver.Store.SetInt(Keys.Sound, sound);
        driver.Store.SetInt(Keys.Music, music);
    }
}
