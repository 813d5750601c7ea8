namespace TwinRuts.Game.Frontend;

/// <summary>A list of ranks, its children: marks those reached and uncovers the next.</summary>
public sealed class rank_acma : Component
{
    private const int Rank = 3;
    private const int Cover = 2;
    private const int Mark = 3;

    protected override void OnEnable()
    {
        Store.SetInt(MenuKeys.Rank, Rank);
        for (var i = 0; i < Owner.ChildCount; i++)
        {
            Owner.Child(i).Child(Cover).Active = i != Rank;
            Owner.Child(i).Child(Mark).Active = i < Rank;
        }
    }
}
