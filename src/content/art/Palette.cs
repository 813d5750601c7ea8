/*
 * Holds shared colours as fixed values that models read by name, each built from a red-green-blue
 * hex number. They are set once and read-only after, so changing a number here recolours whatever
 * reads that name. The entries other than Glass are single colours, which Paint's implicit
 * conversion turns into a paint with equal ends wherever a Paint is wanted.
 */
namespace TwinRuts.Content.Art;

/// <summary>The colours that models share.</summary>
public static class Palette
{
    public static readonly Color Red = Color.Hex(0xEE3524);
    public static readonly Color Orange = Color.Hex(0xFF7F1A);
    public static readonly Color Yellow = Color.Hex(0xFFC61A);
    public static readonly Color Lime = Color.Hex(0x9BDB2C);
    public static readonly Color Green = Color.Hex(0x2FA84A);
    public static readonly Color Mint = Color.Hex(0x4FDCC4);
    public static readonly Color Sky = Color.Hex(0x58C4F5);
    public static readonly Color Blue = Color.Hex(0x1F7BEA);
    public static readonly Color Navy = Color.Hex(0x14203A);
    public static readonly Color Purple = Color.Hex(0x8A3FE0);
    public static readonly Color Pink = Color.Hex(0xFF6FAE);
    public static readonly Color White = Color.Hex(0xF6F6F4);
    public static readonly Color Cream = Color.Hex(0xFBEBC8);

    public static readonly Color Chrome = Color.Hex(0xDCE2EC);
    public static readonly Color Steel = Color.Hex(0x8E96A8);
    public static readonly Color Iron = Color.Hex(0x4C5262);
    public static readonly Color Charcoal = Color.Hex(0x272A33);
    public static readonly Color Rubber = Color.Hex(0x3A3A42);
    public static readonly Color Gold = Color.Hex(0xF5B81C);
    public static readonly Color Wood = Color.Hex(0xB47943);
    public static readonly Color Leather = Color.Hex(0x7A4A28);
    public static readonly Color Canvas = Color.Hex(0xE2C68E);

    public static readonly Color LampLight = Color.Hex(0xFFF6C8);
    public static readonly Color Amber = Color.Hex(0xFFA51F);
    public static readonly Color Glint = Color.Hex(0xBFE2F7);
    /// <summary>
    /// A Paint rather than a Color, because it fades from dark at the bottom to light at the top.
    /// Code that needs one flat colour must pick an end or call At.
    /// </summary>
    public static readonly Paint Glass = new(Color.Hex(0x1B3E63), Color.Hex(0x79BDE8));
}
