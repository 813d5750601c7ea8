namespace TwinRuts.Game.Frontend;

/// <summary>The player's picture: shows the chosen one of its children as soon as there is a profile.</summary>
public sealed class resmim : Component
{
    /// <summary>True until the picture is shown.</summary>
    public bool oncex = true;

    protected override void OnFrame()
    {
        if (!oncex || Store.GetInt(MenuKeys.ProfileEntered) != 1)
            return;
        var picture = Store.GetInt(Keys.Portrait);
        if (picture < 0 || picture >= Owner.ChildCount)
            Store.SetInt(Keys.Portrait, picture = 0);
        Owner.Child(picture).Active = true;
        oncex = false;
    }
}
