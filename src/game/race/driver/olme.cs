namespace TwinRuts.Game.Race;

/// <summary>"Dying": the trigger about the driver's head, which turns a touch of the ground into a crash.</summary>
public sealed class olme : Component
{
    /// <summary>The driver figure, which carries <see cref="adam_oldu"/>.</summary>
    public required SceneObject karakter_kod;

    /// <summary>The race HUD, which carries the race manager.</summary>
    public SceneObject? Canvass;

    protected override void OnStart() => Canvass = Scene.Find(ObjectNames.Canvas);

    protected override void OnOverlapBegin(Collider other)
    {
        if (!PhysicsLayer.IsGround(other.Owner.Layer) && other.Owner.Layer != PhysicsLayer.BoostPad)
            return;
        Canvass?.TryGet<oyunici>()?.olme = true;
        var driver = karakter_kod.Get<adam_oldu>();
        driver.dead = true;
        driver.dead2 |= driver.oldu;

        var sound = Owner.Get<AudioSource>();
        sound.Enabled = true;
        if (!sound.IsPlaying)
            sound.Play();
    }
}
