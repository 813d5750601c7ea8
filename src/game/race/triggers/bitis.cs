namespace TwinRuts.Game.Race;

/// <summary>Shows a lost panel when its object hits a truck's body or the ground.</summary>
public sealed class bitis : Component
{
    /// <summary>The player that this object belongs to.</summary>
    public SceneObject? AsilOyuncu;

    /// <summary>The lost panel.</summary>
    public SceneObject Kaybettin = null!;

    /// <summary>For the scene's own use; nothing clears it.</summary>
    public bool once = true;

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Owner.Layer is PhysicsLayer.TruckBody or PhysicsLayer.Ground)
            Kaybettin.Active = true;
    }
}
