namespace PanneryGame.UI;

/// <summary>Makes each dialog on its first use in a scene, and keeps the stack of those that are shown.</summary>
public sealed partial class PopupManager : Singleton<PopupManager>
{
    public const string ParentTag = "PopupParent";
    public const string LoadingPopupTag = "LoadingPopup";

    /// <summary>The longest time that a dialog waits to be marked complete before it shows anyway.</summary>
    public const float TimeWait = 2;

    /// <summary>Depths within one dialog's view must stay below half of this.</summary>
    internal const int DepthPerDialog = 200;

    private readonly List<labels> popupIdStack = [];
    private Node? parentTransform;

    public static IReadOnlyDictionary<labels, Type> Templates { get; } =
        TemplateIndex.Of((DialogAttribute dialog) => dialog.Id);

    /// <summary>Every dialog made in this scene, shown or hidden, back to front.</summary>
    public static List<PopupDefinition> PopupList { get; } = [];

    /// <summary>The ids of the dialogs that are shown, the one shown last at the end.</summary>
    public IReadOnlyList<labels> PopupIdStack => popupIdStack;

    public Node? LoadingPopupOb { get; private set; }

    /// <summary>Whether the manager has found its place in a scene.</summary>
    public bool ready { get; private set; }

    public bool IsAnyOpen => popupIdStack.Count > 0;

    public bool IsOpen(labels id) => popupIdStack.Contains(id);

    /// <summary>
    /// Starts to open a dialog, which shows once it is marked complete. Null if it is shown already or has no template.
    /// </summary>
    public PopupDefinition? SetPopup(labels id)
    {
        var dialog = IsOpen(id) ? null : GetPopupDefinition(id) ?? Create(id);
        dialog?.OnActive();
        return dialog;
    }

    /// <summary>The whole of the usual opening: <see cref="SetPopup"/>, the arguments if any, and marking it complete.</summary>
    public PopupDefinition? Open(labels id, params object[] datas)
    {
        var dialog = SetPopup(id);
        if (datas.Length > 0)
        {
            dialog?.LoadData(datas);
        }

        dialog?.IsCompleted = true;
        return dialog;
    }

    /// <summary>Closes the dialog that was shown last.</summary>
    public void ClosePopup()
    {
        PopTop()?.OnDeactivate();
        AfterClosing();
    }

    /// <summary>Closes one dialog wherever it lies in the stack. Does nothing if it is not shown.</summary>
    public void ClosePopup(labels id)
    {
        if (popupIdStack.Remove(id))
        {
            GetPopupDefinition(id)?.OnDeactivate();
            AfterClosing();
        }
    }

    public void CloseAllPopup()
    {
        while (IsAnyOpen)
        {
            PopTop()?.OnDeactivate();
        }
    }

    /// <summary>Closes the top dialog in game time, and leaves it running unseen for a while.</summary>
    public void HiddenTopPopupCoroutine()
    {
        PopTop()?.OnDeactivateCorotine();
        AudioManager.Instance.Sfx_Btn_Close.Play();
    }

    /// <summary>A dialog reports that it has shown.</summary>
    public void OnCompleted(labels id)
    {
        if (!IsOpen(id))
        {
            popupIdStack.Add(id);
        }
    }

    public bool SetPopupComplete(labels id, bool value)
    {
        var dialog = GetPopupDefinition(id);
        dialog?.IsCompleted = value;
        return dialog is not null;
    }

    public PopupDefinition? GetPopupDefinition(labels id) => PopupList.Find(dialog => dialog.ID == id);

    protected override void OnEnable() => Scenes.Loaded += OnSceneLoaded;

    protected override void OnDisable()
    {
        Scenes.Loaded -= OnSceneLoaded;
        ready = false;
    }

    private static void SortPopup()
    {
        var sorted = PopupList.OrderBy(dialog => dialog.layer).ToList();
        for (var i = 0; i < sorted.Count; i++)
        {
            PopupList[i] = sorted[i].AtDepth((i + 1) * DepthPerDialog);
            sorted[i].Node.SiblingIndex = i;
        }
    }

    private PopupDefinition? Create(labels id)
    {
        if (!Templates.TryGetValue(id, out var template) || parentTransform is not { IsAlive: true })
        {
            Log.Warning($"The dialog {id} cannot be opened in the scene \"{Scenes.ActiveName}\".");
            return null;
        }

        var dialog = (PopupDefinition)Activator.CreateInstance(template)!;
        PopupList.Add(dialog);
        parentTransform.Adopt(dialog);
        SortPopup();
        return dialog;
    }

    private PopupDefinition? PopTop()
    {
        if (popupIdStack is not [.., var top])
        {
            return null;
        }

        popupIdStack.Remove(top);
        return GetPopupDefinition(top);
    }

    /// <summary>Shows the notices that were waiting for the menu to have no dialog left.</summary>
    private static void CheckFreeGem()
    {
        var hub = ManagerDataGame.Instance;
        if (ScreenMainMenu.Instance is not { } menu)
        {
            return;
        }

        if (hub.IsShowFreeGem)
        {
            if (menu.ShowPopupSpinNotice())
            {
                return;
            }

            menu.PopupFreeGem();
        }

        if (hub.IsShowSpinNotice && menu.ShowPopupSpinNotice())
        {
            hub.IsShowSpinNotice = false;
        }
    }

    private void AfterClosing()
    {
        AudioManager.Instance.Sfx_Btn_Close.Play();
        if (!IsAnyOpen && !GameManager.Instance.OnNextLevel && GameScenes.IsMainMenu)
        {
            After(0.5f, CheckFreeGem);
        }
    }

    private void OnSceneLoaded(string scene)
    {
        // The last scene's dialogs died with it, so they are forgotten in the loading scenes too.
        PopupList.Clear();
        popupIdStack.Clear();
        if (scene == Config.SceneLoading || scene == Config.FirstLoading)
        {
            return;
        }

        parentTransform = Scenes.FindTagged(ParentTag);
        parentTransform?.DestroyChildren();
        LoadingPopupOb = Scenes.FindTagged(LoadingPopupTag)?.Hide();
        ready = true;
    }
}
