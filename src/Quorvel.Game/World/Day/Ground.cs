/*
 * Collects the meshes that darken at night and fades the fill value of their materials, either
 * over time or at once. Init must run before DoFade, which works on the list that Init fills.
 */
namespace Quorvel.Game.World.Day;

/// <summary>Outdoor surfaces that take on the night's colour.</summary>
public sealed class Ground : Component
{
    private readonly List<MeshView> _rendererList = [];

    public void Init()
    {
        if (Node.Get<MeshView>() is { } own)
        {
            _rendererList.Add(own);
        }

        _rendererList.AddRange(Node.GetAllInChildren<MeshView>(includeInactive: true)
            .Where(view => view.SharedMaterial?.Name.Contains("Fade", StringComparison.Ordinal) == true));
    }

    /// <summary>Fades towards 1 for day or 0 for night.</summary>
    public void DoFade(float endValue, float aniTime)
    {
        // A fade still running would go on writing the fill value against the new one.
        Tween.KillAll(this);
        // Views can share a material, so Distinct gives each material a single tween.
        foreach (Material material in _rendererList.Select(view => view.SharedMaterial).OfType<Material>().Distinct())
        {
            if (aniTime > 0f)
            {
                Tween.Value(material.GetFloat(Material.FillName), endValue, aniTime, fill => material.SetFloat(Material.FillName, fill)).For(this);
            }
            else
            {
                material.SetFloat(Material.FillName, endValue);
            }
        }
    }
}
