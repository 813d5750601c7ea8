namespace TwinRuts.Playtest;

/// <summary>Finds this tool's commands and shot lists, so that adding one takes a file and nothing else.</summary>
internal static class Discovery
{
    /// <summary>One of each class in this tool that is a <typeparamref name="T"/>, by name.</summary>
    public static IEnumerable<T> All<T>() =>
        typeof(Discovery)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
