namespace TwinRuts.Game.Frontend;

/// <summary>What a mission hands over to the race. A null leaves the stored value as it was.</summary>
public sealed record MissionRow(
    MissionGoal Goal,
    int? Rival,
    int Seconds,
    int? Metres,
    int? Points,
    int? Gems,
    int Money,
    int Tickets
)
{
    /// <summary>Puts the row where the race reads it.</summary>
    public void WriteTo(Preferences store)
    {
        Write(Keys.MissionGoal, (int)Goal);
        Write(Keys.MissionRival, Rival);
        Write(Keys.MissionSeconds, Seconds);
        Write(Keys.MissionMetres, Metres);
        Write(Keys.MissionPoints, Points);
        Write(Keys.MissionGems, Gems);
        Write(Keys.MissionMoney, Money);
        Write(Keys.MissionTickets, Tickets);

        void Write(string key, int? value)
        {
            if (value is { } number)
                store.SetInt(key, number);
        }
    }
}
