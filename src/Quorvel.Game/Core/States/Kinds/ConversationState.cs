namespace Quorvel.Game.Core.States.Kinds;

/// <summary>Plays a conversation behind the input mask; the end of the conversation ends the state.</summary>
public sealed class ConversationState : UIStateBase
{
    public override void Enter()
    {
        base.Enter();
        MaskManager.Instance.ShowMask(fadeIn: false);
        Play(UserData, []);
    }

    protected override void Release() => MaskManager.Existing?.HideMask();

    private static void StartAfter(float delay, string title, object?[] values) =>
        Timer.Instance.DoTask(() => GameDialogueManager.Instance.StartConversation(title, false, values), delay);

    /// <summary>The request is a tutorial step, a text "title|delay", or a list of one of those and its parameter values.</summary>
    private void Play(object? request, object?[] values)
    {
        switch (request)
        {
            case DRGuideStep step when !string.IsNullOrEmpty(step.Conversation):
                StartAfter(step.Delay / 1000f, step.Conversation, values);
                break;
            case string text:
                var parts = text.Split('|');
                StartAfter(parts.Length > 1 ? DataFieldUtil.ParseFloat(parts[1]) : 0f, parts[0], values);
                break;
            case System.Collections.IList { Count: > 0 } list:
                Play(list[0], [.. values, .. list.Cast<object?>().Skip(1)]);
                break;
            default:
                Exit();
                break;
        }
    }
}
