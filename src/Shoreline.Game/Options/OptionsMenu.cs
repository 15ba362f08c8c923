using Shoreline.Engine.Input;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Art;

namespace Shoreline.Game.Options;

/// <summary>
/// The options panel's behaviour, on an object that stays active: opens and closes the panel, switches its tabs,
/// keeps every row showing the stored value (whoever wrote it) and takes the next key for a binding.
/// Escape closes the panel, or cancels a binding that waits for its key.
/// </summary>
public sealed class OptionsMenu : Component
{
    public const string ObjectName = "options";
    public const string PanelName = "options_panel";

    public SceneObject? Panel;
    public SceneObject[] Pages = [];
    public Image[] TabBackings = [];
    public List<OptionRow> Rows = new();
    /// <summary>The binding that waits for a key, and the label that says so.</summary>
    public GameAction? Waiting;

    private int _closedOnFrame = -1;

    public bool IsShown => Panel is { ActiveSelf: true };

    /// <summary>Open, or closed this very frame (so the Escape that closed it does nothing else).</summary>
    public static bool IsOpen(World world) =>
        world.Find(ObjectName)?.GetComponent<OptionsMenu>() is { } menu && (menu.IsShown || menu._closedOnFrame == world.Time.FrameCount);

    [Message(Messages.OptionsPressed)]
    public void Open()
    {
        Panel?.SetActive(true);
        ShowTab(0);
    }

    /// <summary>The controls page among the panel's tabs: the current bindings, to look at or change.</summary>
    public const int ControlsTab = 3;

    [Message(Messages.ControlsPressed)]
    public void OpenControls()
    {
        Panel?.SetActive(true);
        ShowTab(ControlsTab);
    }

    [Message(Messages.OptionsBackPressed)]
    public void Close()
    {
        Waiting = null;
        Panel?.SetActive(false);
        _closedOnFrame = Time.FrameCount;
    }

    public void ShowTab(int index)
    {
        for (var i = 0; i < Pages.Length; i++)
        {
            Pages[i].SetActive(i == index);
            if (i < TabBackings.Length) TabBackings[i].Color = i == index ? Palette.Accent : Palette.Button;
        }
        RefreshAll();
    }

    public void RefreshAll()
    {
        foreach (var row in Rows) row.Refresh();
    }

    protected override void Update()
    {
        if (!IsShown) return;
        if (Waiting is GameAction action)
        {
            TakeKey(action);
            return;
        }
        if (Input.GetKeyDown(KeyCode.Escape))
        {
            Close();
            return;
        }
        RefreshAll();
    }

    private void TakeKey(GameAction action)
    {
        if (Input.GetKeyDown(KeyCode.Escape))
        {
            Waiting = null;
            RefreshAll();
            return;
        }
        foreach (var key in Enum.GetValues<KeyCode>())
        {
            if (key == KeyCode.None || !Input.GetKeyDown(key)) continue;
            KeyBindings.Set(Settings, action, key);
            Log.Write($"options: {KeyBindings.KeyName(action)} = {key}");
            Waiting = null;
            RefreshAll();
            return;
        }
    }
}
