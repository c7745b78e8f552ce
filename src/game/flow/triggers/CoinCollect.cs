namespace Pelorix.Game;

/// <summary>A coin that pays once and is then gone for good.</summary>
public sealed class CoinCollect : PlayerZone
{
    /// <summary>Seconds for which the taken coin's sparkle plays.</summary>
    private const float SparkleTime = 1f;

    /// <summary>Unique across all maps.</summary>
    public int id = 1;

    public int amount = 50;
    public required SceneObject visual;
    public ParticleEmitter? particleCollect;

    private string Key => $"Collect{id}";

    protected override void OnEnable()
    {
        if (Prefs.HasKey(Key))
        {
            Object.Active = false;
        }
    }

    protected override void OnPlayerEnter()
    {
        if (Prefs.HasKey(Key) || Money.instance is not { } money)
        {
            return;
        }

        Prefs.SetInt(Key, 1);
        money.AddMoneyCollect(amount);
        AudioControl.Instance?.PlayCoin();
        visual.Active = false;
        particleCollect?.Object.Active = true;
        particleCollect?.Play();
        CallLater(Object.Destroy, SparkleTime);
    }
}
