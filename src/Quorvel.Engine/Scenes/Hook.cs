/*
 * Names the moments that Component.Call turns into its overridable methods.
 */
namespace Quorvel.Engine.Scenes;

internal enum Hook
{
    Create,
    Enable,
    Start,
    Update,
    LateUpdate,
    Disable,
    Destroy,
    TriggerEnter,
    TriggerExit,
    FocusGained,
    FocusLost,
    Paused,
    Resumed,
    Quit,
}
