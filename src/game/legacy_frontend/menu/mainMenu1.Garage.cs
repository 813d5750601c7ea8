namespace TwinRuts.Game.LegacyFrontend;

// Going into the garage and out of it, and its tabs.
public sealed partial class mainMenu1
{
    /// <summary>The garage.</summary>
    public SceneObject Garaj = null!;

    /// <summary>The garage is open.</summary>
    public bool garaj;

    /// <summary>The open tab, if any: fittings, own vehicles, other vehicles or upgrades.</summary>
    public bool fittin,
        mytruk,
        othertruk,
        upgred;

    /// <summary>The arrows to the next and to the previous vehicle.</summary>
    public SceneObject Sagg = null!,
        Soll = null!;

    /// <summary>The button that makes a vehicle the default.</summary>
    public SceneObject Varsayilann = null!;

    /// <summary>The panel of the stat bars, the menu of upgrades and the offer of the winch.</summary>
    public SceneObject Bilgilerr = null!,
        YanMenu = null!,
        Fitttings = null!;

    /// <summary>The wheel chooser, and a sticker panel that nothing opens.</summary>
    public SceneObject teker_panel = null!,
        stick_panel = null!;

    /// <summary>The button that buys the shown vehicle, and the padlock of one that is not owned.</summary>
    public SceneObject BuyIt = null!,
        Locked = null!;

    private enum Tab
    {
        Fittings,
        OwnVehicles,
        OtherVehicles,
        Upgrades,
    }

    /// <summary>Opens the garage, and closes everything else.</summary>
    public void Garaje()
    {
        CloseMapOfMapsButton();
        FaceTwitUtube.Active = false;
        Garaj.Active = garaj = true;
        HideSidePanels();
        BackToStartScreen();
    }

    /// <summary>Closes the garage.</summary>
    public void GarajeBack()
    {
        FaceTwitUtube.Active = true;
        Garaj.Active = garaj = false;
    }

    /// <summary>Goes on from the garage to the mode panel.</summary>
    public void GarajeDevamEt()
    {
        Garaj.Active = garaj = false;
        DevamEtt();
    }

    public void Fittings() => OpenTab(Tab.Fittings);

    public void MyTrucks()
    {
        teker_panel.Active = true;
        OpenTab(Tab.OwnVehicles);
    }

    public void OtherTrucks()
    {
        Switch(false, teker_panel, stick_panel);
        OpenTab(Tab.OtherVehicles);
    }

    private void OpenTab(Tab tab)
    {
        fittin = tab == Tab.Fittings;
        mytruk = tab == Tab.OwnVehicles;
        othertruk = tab == Tab.OtherVehicles;
        upgred = tab == Tab.Upgrades;
        SettleCarousel();

        Switch(othertruk, BuyIt, Locked);
        Switch(mytruk || othertruk, Sagg, Soll);
        Fitttings.Active = fittin && !OwnsWinch;
        YanMenu.Active = upgred;
        Bilgilerr.Active = !fittin;
    }
}
