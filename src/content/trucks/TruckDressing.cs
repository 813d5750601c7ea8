using TwinRuts.Content.Art;
using TwinRuts.Content.Trucks.Cosmetics;
using TwinRuts.Game.Frontend;

namespace TwinRuts.Content.Trucks;

/// <summary>Puts a model's body, stickers, parts and wheels on a showroom or race truck, where the shops look for them.</summary>
public static class TruckDressing
{
    /// <summary>Adds the body, the stickers and the extra parts to a chassis that so far holds only its probe.</summary>
    public static void AddBodywork(SceneObject chassis, TruckModel model)
    {
        chassis.AddChild("Bodywork").AddModel("Body", model.Body);
        AddItems(chassis.AddChild("Stickers"), StickerDesigns.All, model.Stickers);
        AddItems(chassis.AddChild("Extra parts"), ExtraParts.All, model.Parts);
    }

    /// <summary>Adds styles 1 to 4 to a wheel that so far holds only its tyre collider, and shows the first.</summary>
    public static void AddWheelStyles(SceneObject wheel, TruckModel model, bool farSide)
    {
        for (var style = 1; style <= WheelStyles.All.Count; style++)
        {
            var look = wheel.AddModel(WheelStyles.All[style - 1].Name, model.Wheel(style));
            look.Tag = Tags.Wheel;
            look.Active = style == 1;
            look.LocalEulerAngles = new(0, farSide ? 180 : 0, 0);
        }
    }

    /// <summary>Shows on a truck what the garage has fitted to it: the wheel style fitted to this truck if it owns it, and all its stickers and parts.</summary>
    public static void Fit(SceneObject root, Preferences store, int truck)
    {
        ShowWheelStyle(root, WheelFitting.Of(store, truck));

        var chassis = TruckRig.ChassisOf(root);
        foreach (var sticker in chassis.Child(TruckRig.Stickers).Children)
            sticker.Active = store.GetInt(Keys.StickerOwned(truck, sticker.SiblingIndex)) == 1;
        foreach (var part in chassis.Child(TruckRig.ExtraParts).Children)
            part.Active = store.GetInt(Keys.ExtraPartOwned(truck, part.SiblingIndex)) == 1;
    }

    /// <summary>Gives the body a material of its own, which the truck's controller leaves on it.</summary>
    public static void PaintBody(SceneObject root, Material material)
    {
        var body = TruckRig.ChassisOf(root).Child(TruckRig.Bodywork).Child(0);
        body.Tag = Tags.KeepsMaterial;
        body.Get<MeshRenderer>().Material = material;
    }

    public static void ShowWheelStyle(SceneObject root, int shown)
    {
        foreach (var wheel in root.Child(TruckRig.WheelGroup).Children)
        {
            for (var style = 1; style <= WheelStyles.All.Count; style++)
                wheel.Child(style).Active = style == shown;
        }
    }

    private static void AddItems(
        SceneObject holder,
        IReadOnlyList<Cosmetic> items,
        IReadOnlyList<Mesh> meshes
    )
    {
        foreach (var (item, mesh) in items.Zip(meshes))
            holder.AddModel(item.Name, mesh).Active = false;
    }
}
