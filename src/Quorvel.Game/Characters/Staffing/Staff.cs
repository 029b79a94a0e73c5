namespace Quorvel.Game.Characters.Staffing;

/// <summary>A member of staff.</summary>
public class Staff : NPC
{
    public void OnCLick(bool autoHide)
    {
        // TODO
    }
}
