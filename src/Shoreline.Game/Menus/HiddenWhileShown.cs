using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Menus;

/// <summary>Keeps a card hidden while another panel is on show, so the two never lie over each other.</summary>
public sealed class HiddenWhileShown : Component
{
    public SceneObject? Card;
    /// <summary>The panel's object name, found once the scene is built.</summary>
    public string Blocker = "";

    private SceneObject? _blocker;

    protected override void Start() => _blocker = Find(Blocker);

    protected override void Update()
    {
        if (Card == null || _blocker == null) return;
        var shown = !_blocker.ActiveInHierarchy;
        if (Card.ActiveSelf != shown) Card.SetActive(shown);
    }
}
