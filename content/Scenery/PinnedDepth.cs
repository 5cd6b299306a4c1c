namespace Vantor.Content;

/// <summary>Keeps a look over its parent at one world depth, however the parent moves and tumbles.</summary>
internal sealed class PinnedDepth(float depth) : Component
{
    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate() => Transform.Position = (Transform.Parent ?? Transform).Position with { Z = depth };
}
