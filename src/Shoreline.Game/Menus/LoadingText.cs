using System.Collections;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Menus;

/// <summary>The loading panel: loads a scene in the background with a bar and a percentage, holding a ready scene at 99% for a moment.</summary>
public sealed class LoadingText : Component
{
    /// <summary>Frames a ready scene is held at 99% before it replaces the current one.</summary>
    public const int HoldFrames = 15;

    /// <summary>Objects hidden whenever the loading panel shows.</summary>
    public SceneObject?[] Objs = [];
    public Text? PercentageLoaded;
    public Image? LoadingBar;
    public bool Loaded;
    /// <summary>Frames spent at 99%; never reset, so a second load from this panel skips the hold.</summary>
    public int Counter;

    protected override void OnEnable()
    {
        Loaded = false;
        foreach (var obj in Objs) obj?.SetActive(false);
    }

    [Message(Messages.StartLoading)]
    public void StartLoading(string scene) => StartCoroutine(Load(scene));

    [Message(Messages.StartLoadingLoaded)]
    public void StartLoadingLoaded() => StartCoroutine(Load(World.ActiveScene.Name));

    private IEnumerator Load(string scene)
    {
        yield return null;
        var operation = World.Scenes.LoadSceneAsync(scene);
        operation.AllowSceneActivation = false;
        while (!operation.IsDone && !Loaded)
        {
            var raw = operation.Progress;
            var percentage = (int)(Math.Clamp(raw / SceneLoadOperation.ReadyProgress, 0f, 1f) * 100f);
            SetFill(raw);
            if (raw != SceneLoadOperation.ReadyProgress)
            {
                SetText(percentage + "%");
            }
            else if (Counter >= HoldFrames)
            {
                Loaded = true;
                SetFill(1f);
                operation.AllowSceneActivation = true;
            }
            else
            {
                SetFill(0.98f);
                Counter++;
                SetText("99%");
            }
            yield return null;
        }
    }

    private void SetFill(float amount)
    {
        if (LoadingBar != null) LoadingBar.FillAmount = amount;
    }

    private void SetText(string value)
    {
        if (PercentageLoaded != null) PercentageLoaded.Content = value;
    }
}
