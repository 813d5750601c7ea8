namespace TwinRuts.Game.Frontend;

/// <summary>Three short cuts for menu buttons: straight to the first map, to multiplayer and to the ranks.</summary>
public sealed class menu_kodu : Component
{
    /// <summary>The multiplayer panel, where there is a way to it.</summary>
    public SceneObject? multi_panel;

    /// <summary>The rank panel.</summary>
    public SceneObject rankmenu_panel = null!;

    /// <summary>Loads the first map at once, in the mode that was played last.</summary>
    public void single()
    {
        Store.SetInt(Keys.Multi, 0);
        Scenes.Load(SceneIndex.Village);
    }

    /// <summary>Opens the multiplayer panel.</summary>
    public void multi()
    {
        Store.SetInt(Keys.Multi, 1);
        multi_panel?.Active = true;
    }

    /// <summary>Opens the rank panel.</summary>
    public void rank() => rankmenu_panel.Active = true;
}
