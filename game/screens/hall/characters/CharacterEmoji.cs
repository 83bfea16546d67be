/*
 * Maps animator states to faces by the hash of their full path. Entering a state picks its
 * EmojiInfo and shows the first frame; each update then shows the frame due after the time since
 * entry.
 */
namespace Bonkyard.Game;

/// <summary>Swaps the drawing on a character's face to suit the animator's state. A state without faces keeps the last one.</summary>
public sealed class CharacterEmoji : StateBehaviour
{
    public const string FaceNode = "Face";
    public const int FramesPerSecond = 30;

    private Dictionary<int, EmojiInfo>? _fullNameHash2EmojiDict;
    private SkinnedMeshRenderer? _runTimeFaceMeshRender;
    private EmojiInfo? _currentEmoji;
    /// <summary>
    /// Kept as a double, and narrowed to float only after the subtraction, so that short spans stay
    /// exact late in a long run.
    /// </summary>
    private double _enterTime;

    public List<EmojiInfo> emojiList { get; set; } = [];

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state)
    {
        _runTimeFaceMeshRender ??= animator.Node.Find(FaceNode)?.Get<SkinnedMeshRenderer>();
        // Built once, on the first entry: later changes to emojiList go unseen, and two entries
        // with the same stateName throw.
        _fullNameHash2EmojiDict ??= emojiList.ToDictionary(emoji => Animator.Hash(emoji.stateName));
        _currentEmoji = _fullNameHash2EmojiDict.GetValueOrDefault(state.FullPathHash);
        _enterTime = Time.Now;
        ShowFrameAt(0);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo state) => ShowFrameAt((float)(Time.Now - _enterTime));

    private void ShowFrameAt(float seconds)
    {
        if (_runTimeFaceMeshRender is { } face && _currentEmoji?.GetFrame(seconds, FramesPerSecond)?.texture is { } texture)
            face.OwnMaterial.Texture = texture;
    }
}
