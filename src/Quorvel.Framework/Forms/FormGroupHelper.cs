namespace Quorvel.Framework.Forms;

/// <summary>Makes its object a form group of that object's name; the group's forms become its children.</summary>
public abstract class FormGroupHelper : Component
{
    [FromContent]
    public int GroupDepth { get; set; }

    public abstract void SetDepth(int depth);
}
