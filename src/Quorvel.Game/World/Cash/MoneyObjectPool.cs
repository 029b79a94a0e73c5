namespace Quorvel.Game.World.Cash;

/// <summary>Lends out banknotes.</summary>
public sealed class MoneyObjectPool : SceneSingleton<MoneyObjectPool>
{
    private const int MaxPoolSize = 200;

    private readonly ObjectPool<Node> _pool = new(
        static () => NodePool.CreateInactive(AssetUtility.GetTemplateAsset("Common/Money"), null),
        static note => note.SetActive(true),
        static note => note.SetActive(false),
        static note => note.Destroy(),
        maxIdle: MaxPoolSize);

    public float TotalFlightTime { get; } = 0.24f;

    /// <summary>The flight time of a note that was picked up off the floor.</summary>
    public float TotalFlightTimeFast { get; } = 0.1f;

    public Node GetObjectFromPool() => _pool.Take();

    public void ReturnObjectToPool(Money money)
    {
        money.Release();
        _pool.Return(money.Node);

        // Left under a pile that is then hidden, the note could never be shown again.
        money.Node.SetParent(Node);
        money.Node.LocalScale = Vector3.One;
    }
}
