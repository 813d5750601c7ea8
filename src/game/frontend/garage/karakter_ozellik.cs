namespace TwinRuts.Game.Frontend;

/// <summary>The catalogue record on a driver of the showroom.</summary>
public sealed class karakter_ozellik : Component
{
    /// <summary>The driver's price.</summary>
    public int fiyat;

    /// <summary>The driver's name and description.</summary>
    public string isim = "",
        detay = "";
}
