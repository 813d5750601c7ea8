namespace TwinRuts.Game.Race;

/// <summary>The standings of a battle, kept as an array with the last truck first and the leader last.</summary>
public static class BattleOrder
{
    public static void Sort<T>(T[] field, Func<T, float> position)
    {
        for (var i = 0; i < field.Length; i++)
        {
            for (var j = 0; j < field.Length; j++)
            {
                if (position(field[i]) <= position(field[j]))
                    (field[i], field[j]) = (field[j], field[i]);
            }
        }
    }

    /// <summary>How far a truck is behind the leader, with at most two decimals.</summary>
    public static string Gap(float leader, float follower) => $"{Math.Round((double)(leader - follower), 2)}";
}
