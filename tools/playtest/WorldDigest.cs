using System.IO.Hashing;
using System.Runtime.InteropServices;

namespace Bonkyard.Playtest;

/// <summary>A fingerprint of where every node has been in every frame, to the last bit. It joins the current world.</summary>
public sealed class WorldDigest : Component, IGuiPass
{
    private readonly XxHash64 _hash = new();

    public string Value => _hash.GetCurrentHashAsUInt64().ToString("x16");

    public static WorldDigest Start()
    {
        var node = new Node("Digest");
        node.KeepAcrossScenes();
        return node.Add<WorldDigest>();
    }

    // The last notice of a frame, when everything has moved.
    void IGuiPass.OnGui(Gui gui)
    {
        Add(Scenes.Persistent.Roots);
        Add(Scenes.Active.Roots);
    }

    private void Add(ListView<Node> nodes)
    {
        foreach (var node in nodes)
        {
            _hash.Append([node.IsActive ? (byte)1 : (byte)0]);
            if (!node.IsActive)
                continue;
            _hash.Append(MemoryMarshal.AsBytes(new ReadOnlySpan<Matrix4x4>(in node.ToWorld)));
            Add(node.Children);
        }
    }
}
