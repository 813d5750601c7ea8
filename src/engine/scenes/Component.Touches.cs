namespace TwinRuts.Engine.Scenes;

// What a component hears of the colliders on its object and, if that is a body, of those the body carries.
public abstract partial class Component
{
    protected PhysicsWorld Physics => Scene.Physics;

    /// <summary>A solid collider and a trigger have begun to overlap. Both sides are told.</summary>
    protected virtual void OnOverlapBegin(Collider other) { }

    /// <summary>In every physics step of the overlap, the first included.</summary>
    protected virtual void OnOverlapStay(Collider other) { }

    protected virtual void OnOverlapEnd(Collider other) { }

    /// <summary>Two solid colliders have begun to touch: once for the pair, however many points touch.</summary>
    protected virtual void OnContactBegin(Contact contact) { }

    protected virtual void OnContactStay(Contact contact) { }

    /// <summary>Also when the other collider is switched off.</summary>
    protected virtual void OnContactEnd(Contact contact) { }

    internal void Touched(Contact contact, bool trigger, TouchPhase phase)
    {
        try
        {
            // csharpier-ignore
            switch (trigger, phase)
            {
                case (true, TouchPhase.Begin): OnOverlapBegin(contact.Other); break;
                case (true, TouchPhase.Stay): OnOverlapStay(contact.Other); break;
                case (true, TouchPhase.End): OnOverlapEnd(contact.Other); break;
                case (false, TouchPhase.Begin): OnContactBegin(contact); break;
                case (false, TouchPhase.Stay): OnContactStay(contact); break;
                case (false, TouchPhase.End): OnContactEnd(contact); break;
            }
        }
        catch (Exception error)
        {
            Report(error, trigger ? "a trigger event" : "a contact event");
        }
    }
}
