namespace OneFinger.Games.Puzzles.Blaster;

/// <summary>Puts a piece of clothing on a character: the clothing's bones are swapped, by name, for the character's own, so that it moves with them.</summary>
public sealed class JerseyBoneBreaker : Component
{
    /// <summary>The character whose skeleton drives the clothing.</summary>
    public required SceneObject target;

    protected override void OnFirstFrame()
    {
        var bones = new Dictionary<string, SceneObject>();
        foreach (var skin in target.AllBelow<SkinnedMeshView>())
        {
            foreach (var bone in skin.Bones)
                if (bone is not null) bones.TryAdd(bone.Name, bone);
        }
        var jersey = Get<SkinnedMeshView>();
        var rebound = new SceneObject?[jersey.Bones.Length];
        for (var i = 0; i < rebound.Length; i++) rebound[i] = jersey.Bones[i] is { } own ? bones.GetValueOrDefault(own.Name) : null;
        jersey.Bones = rebound;
    }
}
