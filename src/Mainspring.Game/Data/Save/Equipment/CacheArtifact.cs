/*
 * Keeps a row per artifact, with its number of copies and its inlay state. A row can remain at
 * count 0 until DeleteArtifact removes it, so its presence alone does not prove ownership.
 */
namespace Mainspring.Game.Data.Save;

public sealed class CacheArtifact : DBCache<int, MArtifact>
{
    public void AddArtifact(int id, int count)
    {
        // Only a new row starts as not inlaid; further copies leave the state alone.
        var artifact = GetObj(id) ?? new() { Id = id, State = (int)ArtifactState.NoInlay };
        artifact.Count = StoredNumber.Add(artifact.Count, count);
        AddObj(id, artifact);
    }

    public MArtifact? GetArtifact(int id) => GetObj(id);

    public int GetArtifactCount(int id) => GetObj(id)?.Count ?? 0;

    public List<MArtifact> GetAllArtifacts() => [.. Objs];

    public void UpdateArtifact(int id) => UpdateObj(id);

    /// <summary>Deletes the row, unless a copy is left.</summary>
    public void DeleteArtifact(int id)
    {
        if (GetArtifactCount(id) <= 0)
            DeleteObj(id);
    }

    public void SetArtifactState(int id, int state)
    {
        GetObj(id)?.State = state;
        UpdateObj(id);
    }
}
