using System.Collections;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Frontend;

/// <summary>The loading panel: loads a scene in the background with a bar and a percentage, holding a ready scene at 99% for a moment.</summary>
public sealed class loading_text : Component
{
    /// <summary>Frames a ready scene is held at 99% before it replaces the current one.</summary>
    public const int hold_frames = 15;

    /// <summary>Objects hidden whenever the loading panel shows.</summary>
    public SceneObject?[] objs = [];
    public Text? percentage_loaded;
    public Image? loading_bar;
    public bool loaded;
    /// <summary>Frames spent at 99%; never reset, so a second load from this panel skips the hold.</summary>
    public int counter;

    protected override void OnEnable()
    {
        loaded = false;
        foreach (var obj in objs) obj?.SetActive(false);
    }

    [Message(Messages.start_loading)]
    public void start_loading(string scene) => StartCoroutine(load(scene));

    [Message(Messages.start_loading_loaded)]
    public void start_loading_loaded() => StartCoroutine(load(World.ActiveScene.Name));

    private IEnumerator load(string scene)
    {
        yield return null;
        var operation = World.Scenes.LoadSceneAsync(scene);
        operation.AllowSceneActivation = false;
        while (!operation.IsDone && !loaded)
        {
            var raw = operation.Progress;
            var percentage = (int)(Math.Clamp(raw / SceneLoadOperation.ReadyProgress, 0f, 1f) * 100f);
            set_fill(raw);
            if (raw != SceneLoadOperation.ReadyProgress)
            {
                set_text(percentage + "%");
            }
            else if (counter >= hold_frames)
            {
                loaded = true;
                set_fill(1f);
                operation.AllowSceneActivation = true;
            }
            else
            {
                set_fill(0.98f);
                counter++;
                set_text("99%");
            }
            yield return null;
        }
    }

    private void set_fill(float amount)
    {
        if (loading_bar != null) loading_bar.FillAmount = amount;
    }

    private void set_text(string value)
    {
        if (percentage_loaded != null) percentage_loaded.Content = value;
    }
}
