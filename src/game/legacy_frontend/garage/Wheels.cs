namespace TwinRuts.Game.LegacyFrontend;

/// <summary>The garage's wheel chooser, for the first two vehicles. Child m of a wheel is its model m.</summary>
public sealed class Wheels : Component
{
    /// <summary>The steps reach the models from the first to the last. Model 0 shows while none is stored.</summary>
    public const int FirstModel = 1,
        LastModel = 4;

    /// <summary>Unused.</summary>
    public Label? Txt,
        txt;

    /// <summary>The object of the menu, which knows the slot shown.</summary>
    public required SceneObject Cnvvs;

    /// <summary>The container of the vehicles.</summary>
    public required SceneObject Cars;

    /// <summary>The slot that was shown at the last press.</summary>
    public int deger;

    /// <summary>The model that the steps have reached on slot 0, and on slot 1.</summary>
    private int sayi = FirstModel,
        sayi1 = FirstModel;

    private ref int Counter => ref deger == 0 ? ref sayi : ref sayi1;

    public static bool HasChoice(int slot) => slot < LegacyKeys.WheelModels.Count;

    public static int StoredModel(Preferences store, int slot) =>
        HasChoice(slot) ? Math.Clamp(store.GetInt(LegacyKeys.WheelModels[slot]), 0, LastModel) : 0;

    /// <summary>Shows the next model.</summary>
    public void Sag() => Step(1);

    /// <summary>Shows the previous model.</summary>
    public void Sol() => Step(-1);

    /// <summary>Stores the model that the steps have reached. It costs nothing.</summary>
    public void SatinAl()
    {
        if (FollowShownSlot())
            Store.SetInt(LegacyKeys.WheelModels[deger], Counter);
    }

    protected override void OnStart()
    {
        FollowShownSlot();
        for (var slot = 0; HasChoice(slot); slot++)
            Show(slot, StoredModel(Store, slot));
    }

    /// <summary>Notes the slot that the menu shows, and tells whether it has a choice of wheels.</summary>
    private bool FollowShownSlot() => HasChoice(deger = Cnvvs.Get<mainMenu1>().SuAnkiDeger);

    private void Step(int by)
    {
        if (FollowShownSlot())
            Show(deger, Counter = Math.Clamp(Counter + by, FirstModel, LastModel));
    }

    private void Show(int slot, int model)
    {
        foreach (var wheel in Cars.Child(slot).Child(TruckRig.WheelGroup).Children)
            wheel.ShowOnlyChild(model);
    }
}
