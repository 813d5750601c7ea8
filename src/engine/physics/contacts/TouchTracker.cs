using System.Runtime.InteropServices;

namespace TwinRuts.Engine.Physics;

/// <summary>Remembers which pairs of colliders touch, and tells their components when that begins, lasts and ends.</summary>
internal sealed class TouchTracker
{
    /// <summary>A wheel that skips for one step has not left the ground.</summary>
    private const int StepsAContactMaySkip = 1;

    private readonly List<Touch> touches = [];

    public void Note(Collider a, Collider b, Vector3 point = default, Vector3 normal = default)
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
        {
            if (touch.Contact.Own != a || touch.Contact.Other != b || touch.IsCut)
                continue;
            (touch.Contact, touch.StepsMissed) = (new Contact(a, b, point, normal), 0);
            return;
        }
        touches.Add(new Touch(new Contact(a, b, point, normal)));
    }

    /// <summary>The solver would go on holding a body up where a collider was, before it moved or went off.</summary>
    public void WithdrawSupport(Collider collider)
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
        {
            var (mover, other, _, _) = touch.Contact;
            if (!touch.IsTrigger && (mover == collider || other == collider))
                mover.Body?.ForgetContacts();
        }
    }

    /// <summary>Ends the touches of a collider that has been switched off.</summary>
    public void Cut(Collider collider)
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
            touch.IsCut |= touch.Contact.Own == collider || touch.Contact.Other == collider;
    }

    /// <summary>Once a step. A callback may cut touches, but only the solver adds any.</summary>
    public void Announce()
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
        {
            touch.HasEnded =
                touch.IsCut || touch.StepsMissed++ > (touch.IsTrigger ? 0 : StepsAContactMaySkip);
            if (touch.HasEnded)
            {
                if (touch.HasBegun)
                    Tell(touch, TouchPhase.End);
                continue;
            }
            if (!touch.HasBegun)
                Tell(touch, TouchPhase.Begin);
            touch.HasBegun = true;
            if (!touch.IsCut)
                Tell(touch, TouchPhase.Stay);
        }
        touches.RemoveAll(static touch => touch.HasEnded);
    }

    /// <summary>An object that has been off since the touch began has forgotten it, and hears no more of it.</summary>
    private static void Tell(Touch touch, TouchPhase phase)
    {
        var (a, b, point, normal) = touch.Contact;
        if (a.Owner.Activations == touch.Activations.Own)
            Tell(touch.Contact, touch.IsTrigger, phase);
        if (b.Owner.Activations == touch.Activations.Other)
            Tell(new Contact(b, a, point, -normal), touch.IsTrigger, phase);
    }

    private static void Tell(Contact contact, bool trigger, TouchPhase phase)
    {
        Tell(contact.Own.Owner, contact, trigger, phase);
        if (contact.Own.Body is { } body && body.Owner != contact.Own.Owner)
            Tell(body.Owner, contact, trigger, phase);
    }

    private static void Tell(SceneObject listener, Contact contact, bool trigger, TouchPhase phase)
    {
        for (var i = 0; i < listener.ComponentSpan.Length; i++)
        {
            if (listener.ComponentSpan[i] is { IsLive: true } component)
                component.Touched(contact, trigger, phase);
        }
    }

    private struct Touch(Contact contact)
    {
        public readonly bool IsTrigger = contact.Own.IsTrigger || contact.Other.IsTrigger;
        public readonly (int Own, int Other) Activations = (
            contact.Own.Owner.Activations,
            contact.Other.Owner.Activations
        );

        public Contact Contact = contact;
        public int StepsMissed;
        public bool HasBegun;
        public bool HasEnded;
        public bool IsCut;
    }
}
