namespace TwinRuts.Game.Frontend;

/// <summary>A shop that changes a truck's looks, by switching objects on the garage's and the race's trucks.</summary>
public abstract class CosmeticShop : Component
{
    /// <summary>The garage's trucks and the race's trucks, both in catalogue order.</summary>
    public IReadOnlyList<SceneObject> araclar = [],
        oyun_araclar = [];

    /// <summary>The last of the garage's trucks that is shown, or <paramref name="otherwise"/> when none is.</summary>
    protected int TruckOnShow(int otherwise)
    {
        for (var truck = araclar.Count - 1; truck >= 0; truck--)
        {
            if (araclar[truck].Active)
                return truck;
        }
        return otherwise;
    }
}
