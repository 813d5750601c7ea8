/*
 * Swaps the material of the truck's parts for the see-through one when a collider tagged as the
 * player enters the trigger, and picks a material by each part's tag when such a collider leaves.
 */
namespace TwinRuts.Game.Vehicle;

/// <summary>A trigger that makes its truck see-through while the player's chassis is inside it.</summary>
public sealed class material_seffaf : Component
{
    private readonly Dictionary<SceneObject, Material> ownMaterials = [];

    private truckk_yeni Truck => TruckRig.TruckOfPart(Owner).Get<truckk_yeni>();

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Owner.Tag != Tags.Player)
            return;
        foreach (var part in Truck.materialler)
        {
            var renderer = part.Get<MeshRenderer>();
            // Keeps the first material seen: on a second entry the part may already be
            // see-through, and that must not be stored as its own.
            ownMaterials.TryAdd(part, renderer.Material);
            renderer.Material = Truck.seffaf_mat;
        }
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (other.Owner.Tag != Tags.Player)
            return;
        foreach (var (part, own) in ownMaterials)
        {
            part.Get<MeshRenderer>().Material = part.Tag switch
            {
                Tags.Wheel => Truck.mat_teker,
                Tags.KeepsMaterial => own,
                _ => Truck.gles2,
            };
        }
    }
}
