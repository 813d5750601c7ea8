namespace TwinRuts.Game.Shared;

/// <summary>The tags by which components find the parts of the duel scene.</summary>
public static class DuelTags
{
    public const string Starter = "girl";
    public const string CameraPath = "kamera_yolu";
    public const string IntroCamera = "camera2";
    public const string TrackLight = "light1";
    public const string IntroLight = "light2";
    public const string RecordLabel = "rekortext";
    public const string EmojiPicker = "emoji";
    public const string TruckTemplates = "Arac_bulucu";
}
