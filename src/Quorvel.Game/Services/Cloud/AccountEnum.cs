namespace Quorvel.Game.Services.Cloud;

/// <summary>The sign-in that waits for a download; none for a silent one.</summary>
public enum AccountEnum
{
    None = 0,
    Google = 1,
    Apple = 2,
}
