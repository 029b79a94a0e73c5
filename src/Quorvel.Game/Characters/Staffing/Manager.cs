namespace Quorvel.Game.Characters.Staffing;

/// <summary>The manager of an office.</summary>
public sealed class Manager : Staff
{
}
