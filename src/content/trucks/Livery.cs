using TwinRuts.Content.Art;

namespace TwinRuts.Content.Trucks;

/// <summary>A paint scheme: one strong body colour, a stripe, and an accent for rims, springs and trim.</summary>
public sealed record Livery(Color Body, Color Stripe, Color Accent)
{
    /// <summary>The body colour, deepening toward the sills.</summary>
    public Paint Panels => Paint.Grounded(Body, 0.8f);

    /// <summary>The body colour in vents and shut lines.</summary>
    public Color Recess => Body.Shaded(0.45f);
}
