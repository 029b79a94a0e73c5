namespace Quorvel.Game.Core.Entry;

public sealed class GameManager : SceneSingleton<GameManager>
{
    public bool InitEnd { get; private set; }
    public bool IsReady { get; set; }
    public bool IsLoading { get; set; } = true;
    public void InitFinish() => InitEnd = true; // TODO
    public void OnPlayerMoving() { } // TODO
    public void CheckMoreGame() { } // TODO
    public void Rename() { } // TODO
    public void ReloadGame() { } // TODO
}
