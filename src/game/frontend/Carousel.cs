namespace TwinRuts.Game.Frontend;

/// <summary>Stepping round a ring of choices numbered from 0, and showing one of them.</summary>
public static class Carousel
{
    /// <summary>The choice after this one; the last is followed by the first.</summary>
    public static int Next(int index, int count) => index >= count - 1 ? 0 : index + 1;

    /// <summary>The choice before this one; the first is preceded by the last.</summary>
    public static int Previous(int index, int count) => index <= 0 ? count - 1 : index - 1;

    /// <summary>Of a holder's first <paramref name="count"/> children, shows one and hides the rest.</summary>
    public static void ShowOnly(SceneObject holder, int shown, int count)
    {
        for (var i = 0; i < count; i++)
            holder.Child(i).Active = i == shown;
    }
}
