namespace TwinRuts.Game.Services;

/// <summary>The panel server's reply: plain text whose fields are parted by commas and read by position.</summary>
public sealed class PanelReply(string text)
{
    private const string SuccessMark = "Login Done";

    private readonly string[] fields = text.Split(',');

    public string this[int field] => fields[field];

    /// <summary>Whether it reports success and has all the fields that a panel needs.</summary>
    public bool Succeeded(int leastFields) => fields[0] == SuccessMark && fields.Length >= leastFields;

    /// <summary>A field as a whole number, or 0 when it is none.</summary>
    public int Number(int field) => Numbers.Parse(fields[field]);
}
