using System.Numerics;
using TruckMissions.Desktop.Rendering.Geometry;
using TruckMissions.Platform;
using TruckMissions.Platform.Rendering;

namespace TruckMissions.Desktop.Rendering;

/// <summary>
/// Static scenery merged into few large meshes, material colours baked into the vertices: one batch
/// per kind of surface, shadow flag and square cell of ground, split wherever a mesh would pass the
/// 16-bit vertex limit. Each frame it compares every static renderer with what it last merged and
/// rebuilds only the batches something left, joined or repainted.
/// </summary>
internal sealed class StaticBatches(MeshCache meshes) : IDisposable
{
    /// <summary>
    /// Side of a batch's cell in metres: each draw call costs about as much as a few thousand
    /// vertices on a software renderer, so cells are large and only whole cells are left out.
    /// </summary>
    public const float CellSize = 150f;

    private readonly Dictionary<MeshRenderer, Member> members = [];
    private readonly Dictionary<BatchKey, Batch> batches = [];
    private readonly List<MeshRenderer> departed = [];
    private int stamp;

    public Dictionary<BatchKey, Batch>.ValueCollection All => batches.Values;

    /// <summary>Brings the batches in line with the static renderers of the scene being drawn.</summary>
    public void Sync(Scene scene)
    {
        stamp++;
        var components = scene.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not MeshRenderer { IsStatic: true } renderer)
                continue;
            var live = renderer.IsLive;
            var looks = MaterialVersions(renderer);
            if (members.TryGetValue(renderer, out var member))
            {
                member.Seen = stamp;
                if (member.Matches(renderer, live, looks))
                    continue;
                Leave(member);
            }
            else
            {
                members[renderer] = member = new Member(renderer) { Seen = stamp };
            }
            member.Record(renderer, live, looks);
            if (live)
                Join(member);
        }
        RemoveDeparted();
        RebuildDirty();
    }

    /// <summary>Goes up whenever any material the renderer draws with changes; versions only ever rise.</summary>
    private int MaterialVersions(MeshRenderer renderer)
    {
        var sum = 0;
        foreach (var part in meshes.PartsOf(renderer.Mesh))
            sum += part.MaterialFor(renderer).Version;
        return sum;
    }

    private void Join(Member member)
    {
        var renderer = member.Renderer;
        var parts = meshes.PartsOf(renderer.Mesh);
        var position = renderer.Object.Position;
        var cellX = (int)MathF.Floor(position.X / CellSize);
        var cellZ = (int)MathF.Floor(position.Z / CellSize);
        for (var p = 0; p < parts.Length; p++)
        {
            var key = new BatchKey(SurfaceKind.Of(parts[p].MaterialFor(renderer)), renderer.CastsShadows, cellX, cellZ);
            if (!batches.TryGetValue(key, out var batch))
                batches[key] = batch = new Batch(key);
            batch.Members.Add((renderer, p));
            batch.IsDirty = true;
            member.Batches.Add((key, p));
        }
    }

    private void Leave(Member member)
    {
        foreach (var (key, part) in member.Batches)
        {
            var batch = batches[key];
            batch.Members.Remove((member.Renderer, part));
            batch.IsDirty = true;
        }
        member.Batches.Clear();
    }

    private void RemoveDeparted()
    {
        foreach (var (renderer, member) in members)
        {
            if (member.Seen != stamp)
                departed.Add(renderer);
        }
        if (departed.Count == 0)
            return;
        foreach (var renderer in departed)
        {
            Leave(members[renderer]);
            members.Remove(renderer);
        }
        departed.Clear();
    }

    private void RebuildDirty()
    {
        Batch? emptied = null;
        foreach (var batch in batches.Values)
        {
            if (!batch.IsDirty)
                continue;
            batch.IsDirty = false;
            batch.Unload();
            foreach (var merged in MeshData.Merge(PlacedTriangles(batch)))
                batch.Add(merged);
            if (batch.Members.Count == 0)
                emptied = batch;
        }
        // One emptied batch is dropped per frame: enough to keep a long session from collecting empties.
        if (emptied is not null)
            batches.Remove(emptied.Key);
    }

    private IEnumerable<(MeshData, Matrix4x4, VertexColour)> PlacedTriangles(Batch batch)
    {
        foreach (var (renderer, part) in batch.Members)
        {
            var flat = meshes.PartsOf(renderer.Mesh)[part];
            yield return (meshes.TrianglesOf(flat.Primitive), flat.Local * renderer.Object.WorldMatrix, VertexColour.Of(flat.MaterialFor(renderer).Colour));
        }
    }

    public void Dispose()
    {
        foreach (var batch in batches.Values)
            batch.Unload();
        batches.Clear();
        members.Clear();
    }

    internal readonly record struct BatchKey(SurfaceKind Surface, bool CastsShadows, int CellX, int CellZ);

    internal sealed class Batch(BatchKey key)
    {
        public BatchKey Key { get; } = key;

        public List<(MeshRenderer Renderer, int Part)> Members { get; } = [];

        public List<Piece> Pieces { get; } = [];

        public bool IsDirty { get; set; }

        public void Add(MeshData merged)
        {
            var (min, max) = merged.Bounds();
            Pieces.Add(new Piece(GpuMesh.Upload(merged), min, max));
        }

        public void Unload()
        {
            foreach (var piece in Pieces)
                Raylib_cs.Raylib.UnloadMesh(piece.Mesh);
            Pieces.Clear();
        }
    }

    internal readonly record struct Piece(Raylib_cs.Mesh Mesh, Vector3 Min, Vector3 Max);

    private sealed class Member(MeshRenderer renderer)
    {
        private int version;
        private int pose;
        private int looks;
        private bool live;

        public MeshRenderer Renderer { get; } = renderer;

        public List<(BatchKey Key, int Part)> Batches { get; } = [];

        public int Seen { get; set; }

        public bool Matches(MeshRenderer r, bool isLive, int materialVersions) =>
            version == r.Version && pose == r.Object.PoseVersion && live == isLive && looks == materialVersions;

        public void Record(MeshRenderer r, bool isLive, int materialVersions)
        {
            version = r.Version;
            pose = r.Object.PoseVersion;
            live = isLive;
            looks = materialVersions;
        }
    }
}
