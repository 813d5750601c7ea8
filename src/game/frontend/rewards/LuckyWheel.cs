namespace TwinRuts.Game.Frontend;

/// <summary>An amount that goes into the balance of a key.</summary>
public sealed record Prize(string Balance, int Amount);

/// <summary>The lucky panel's wheel: spins whenever it appears, and pays the prize that stops at the top.</summary>
public sealed class LuckyWheel : Component
{
    private const float SpinSeconds = 3;
    private const int WholeTurns = 4;

    private int winner;
    private float elapsed;
    private bool paid;

    /// <summary>The prize of each sector, clockwise from the top; all are equally likely.</summary>
    public IReadOnlyList<Prize> Prizes = [];

    /// <summary>Raised when the wheel stops, after the prize is paid.</summary>
    public event Action<Prize>? Stopped;

    protected override void OnEnable()
    {
        winner = Random.Range(0, Prizes.Count);
        elapsed = 0;
        paid = false;
    }

    protected override void OnFrame()
    {
        if (paid)
            return;
        elapsed += Time.FrameTime;
        var left = 1 - Ease.ClampToUnit(elapsed / SpinSeconds);
        var stopAngle = 360f * winner / Prizes.Count;
        Owner.LocalEulerAngles = new Vector3(0, 0, stopAngle + 360 * WholeTurns * left * left * left);
        if (left > 0)
            return;
        Pay();
        Stopped?.Invoke(Prizes[winner]);
    }

    /// <summary>A player who leaves while the wheel turns still gets the prize.</summary>
    protected override void OnDisable()
    {
        if (!paid)
            Pay();
    }

    private void Pay()
    {
        Store.AddInt(Prizes[winner].Balance, Prizes[winner].Amount);
        paid = true;
    }
}
