using TwinRuts.Game.Frontend;
using TwinRuts.Game.Presentation;

namespace TwinRuts.Game.LegacyFrontend;

// The carousel of vehicles, and what is told about the one that is shown.
public sealed partial class mainMenu1
{
    public const float StatBarHeight = 20;

    private const float StatBarSpeed = 50;

    /// <summary>One press moves on by at most this many slots, which is more than once round.</summary>
    private const int MostHops = 10;

    /// <summary>The container of the vehicles, each with its <see cref="specifications"/>.</summary>
    public SceneObject Araclar = null!;

    /// <summary>The slot shown.</summary>
    public int SuAnkiDeger;

    /// <summary>The label of the vehicle's name.</summary>
    public SceneObject isim = null!;

    /// <summary>The vehicle's price in money.</summary>
    public Label AracFiyati = null!;

    /// <summary>The offer to pay in gold; its child 1 is the price.</summary>
    public SceneObject gold_panel_satin_al = null!;

    /// <summary>The bars of engine power, suspension, grip and brake.</summary>
    public SceneObject Guc = null!,
        Suspensiyon = null!,
        Tutunma = null!,
        Freen = null!;

    /// <summary>The sizes that those bars move toward.</summary>
    public Vector2 guc_bitis = BarOf(0),
        sus_bitis = BarOf(0),
        friction_bitis = BarOf(0),
        fren_bitis = BarOf(0);

    /// <summary>For each slot: the bars have yet to take their sizes from its record.</summary>
    public bool[] BestOforlune = new bool[LegacyVehicleCatalogue.Names.Count];

    /// <summary>The tyres of the shown vehicle.</summary>
    public SceneObject? nokta,
        nokta1,
        nokta2,
        nokta3;

    /// <summary>The plates on the ground under those tyres.</summary>
    public SceneObject zemin = null!,
        zemin1 = null!,
        zemin2 = null!,
        zemin3 = null!;

    /// <summary>The slots that the last turn of the carousel has tried.</summary>
    private int Dongusayisi;

    public SceneObject ShownVehicle => Araclar.Child(SuAnkiDeger);

    private specifications ShownRecord => ShownVehicle.Get<specifications>();

    private bool OwnsShownVehicle => Store.GetInt(LegacyKeys.VehicleOwned(SuAnkiDeger)) == 1;

    private bool TabWantsOwned => mytruk || fittin || upgred;

    private bool ShownVehicleFitsTab => TabWantsOwned ? OwnsShownVehicle : !(othertruk && OwnsShownVehicle);

    /// <summary>Shows the next vehicle that fits the tab.</summary>
    public void Saggg() => TurnCarousel(Carousel.Next);

    /// <summary>Shows the previous vehicle that fits the tab.</summary>
    public void Solll() => TurnCarousel(Carousel.Previous);

    private static Vector2 BarOf(int width) => new(width, StatBarHeight);

    /// <summary>Stays on the vehicle if it fits the tab, and otherwise goes back to the nearest that does.</summary>
    private void SettleCarousel()
    {
        Saggg();
        Solll();
    }

    private void TurnCarousel(Func<int, int, int> neighbour)
    {
        guc_bitis = sus_bitis = friction_bitis = fren_bitis = BarOf(0);
        ShownVehicle.Active = false;
        for (Dongusayisi = 0; Dongusayisi < MostHops && !ShownVehicle.Active; Dongusayisi++)
        {
            SuAnkiDeger = neighbour(SuAnkiDeger, Araclar.ChildCount);
            ShownVehicle.Active = ShownVehicleFitsTab;
        }

        Run(bekle());
        ShowPrices();
        BestOforlune[SuAnkiDeger] = true;
        Varsayilann.Active = mytruk && SuAnkiDeger != Store.GetInt(LegacyKeys.DefaultVehicle);
        ShowBalances();
    }

    private void ShowPrices()
    {
        if (ShownVehicle.Active)
            AracFiyati.Number = ShownRecord.money;
        var offer = othertruk ? LegacyVehicleCatalogue.GoldOfferFor(SuAnkiDeger) : null;
        gold_panel_satin_al.Active = offer is not null;
        if (offer is not null)
            gold_panel_satin_al.Child(ButtonFace.TextBesideIcon).Get<Label>().Number = offer.Price;
    }

    /// <summary>"Wait": once the frame's steps are over, fades the showroom in and lays the plates under the tyres.</summary>
    private IEnumerable<Wait> bekle()
    {
        yield return Wait.EndOfFrame;
        Scene.FindTagged(Tags.MainCamera)!.Get<bl_CameraOrbitx>().FadeAlpha = 1;
        nokta = LayUnderTyre(zemin, 0);
        nokta1 = LayUnderTyre(zemin1, 1);
        nokta2 = LayUnderTyre(zemin2, 2);
        nokta3 = LayUnderTyre(zemin3, 3);
    }

    /// <summary>Returns the tyre, or null when no vehicle is shown.</summary>
    private SceneObject? LayUnderTyre(SceneObject plate, int number)
    {
        var tyre = Scene.Find(ObjectNames.Tyres[number]);
        if (tyre is not null)
            plate.Position = tyre.Position with { Y = plate.Position.Y };
        return tyre;
    }

    private void ShowVehicleName()
    {
        if (ShownVehicle.Active)
            isim.Get<Label>().Text = LegacyVehicleCatalogue.Names[SuAnkiDeger];
    }

    private void MoveStatBars()
    {
        if (BestOforlune[SuAnkiDeger])
        {
            var record = ShownRecord;
            (guc_bitis, sus_bitis) = (BarOf(record.power), BarOf(record.suspantion));
            (friction_bitis, fren_bitis) = (BarOf(record.friction), BarOf(record.fren));
            BestOforlune[SuAnkiDeger] = false;
        }
        MoveBar(Guc, guc_bitis);
        MoveBar(Suspensiyon, sus_bitis);
        MoveBar(Tutunma, friction_bitis);
        MoveBar(Freen, fren_bitis);
    }

    private void MoveBar(SceneObject bar, Vector2 target)
    {
        var rect = bar.Get<UiRect>();
        rect.Size = Ease.Step(rect.Size, target, StatBarSpeed * Time.FrameTime);
    }
}
