namespace TwinRuts.Engine.Ui;

/// <summary>A developer's panel, which describes its controls anew late in every frame.</summary>
public abstract class GuiPanel : Component
{
    private Gui? gui;

    protected abstract void Describe(Gui gui);

    protected override void OnLateFrame()
    {
        gui ??= new Gui(Scene);
        gui.BeginPass();
        Describe(gui);
        gui.EndPass();
    }

    protected override void OnDisable()
    {
        gui?.Remove();
        gui = null;
    }
}
