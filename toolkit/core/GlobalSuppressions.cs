using System.Diagnostics.CodeAnalysis;

// Members that keep the names that callers and the documentation know them by, in place of the house prefixes.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kitwright.DragRotateTag.Cam",
    Justification = "The name that callers and the documentation use.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kitwright.DragRotateTag.PrevMousePos",
    Justification = "The name that callers and the documentation use.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kitwright.DragRotateTag.DeltaPos",
    Justification = "The name that callers and the documentation use.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kitwright.DragRotateTag.ClickPos",
    Justification = "The name that callers and the documentation use.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kitwright.DragRotateTag.bRaycastHit",
    Justification = "The name that callers and the documentation use.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kitwright.DragRotateTag.bMoved",
    Justification = "The name that callers and the documentation use.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kitwright.DragRotateTag.bPointerDown",
    Justification = "The name that callers and the documentation use.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kitwright.DragRotateTag.CummulativeDeltaPosX",
    Justification = "The name that callers and the documentation use.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kitwright.DragRotateTag.LastRotationTime",
    Justification = "The name that callers and the documentation use.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~E:Kitwright.DragRotateTag.EventOnFastRotation",
    Justification = "The name that callers and the documentation use.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kitwright.FPSDisplay.TextLabel",
    Justification = "The name that callers and the documentation use.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kitwright.FPSDisplay.ElapsedTime",
    Justification = "The name that callers and the documentation use.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kitwright.FPSDisplay.FramesCount",
    Justification = "The name that callers and the documentation use.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kitwright.FaceToCamera.FaceToMe",
    Justification = "The name that callers and the documentation use.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kitwright.EffectsConfig.dataTable",
    Justification = "The name that callers and the documentation use.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~E:Kitwright.ClickListener.EventOnClick",
    Justification = "The name that callers and the documentation use.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kitwright.DoubleClickListener.ClickDelayRemained",
    Justification = "The name that callers and the documentation use.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kitwright.DoubleClickListener.ClickCount",
    Justification = "The name that callers and the documentation use.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~E:Kitwright.DoubleClickListener.EventDoubleClick",
    Justification = "The name that callers and the documentation use.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kitwright.Panel.PanelCloseStartCallback",
    Justification = "The name that callers and the documentation use.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kitwright.Panel.PanelCloseFinishCallback",
    Justification = "The name that callers and the documentation use.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kitwright.UIButtonAnimation._startScale",
    Justification = "The name that callers and the documentation use.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kitwright.UIButtonAnimation._currentTween",
    Justification = "The name that callers and the documentation use.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kitwright.UIButtonAnimation._isDown",
    Justification = "The name that callers and the documentation use.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kitwright.UIButtonAnimation._isTweeningInProgress",
    Justification = "The name that callers and the documentation use.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kitwright.UIPopUps.InfoPanels",
    Justification = "The name that callers and the documentation use.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kitwright.GameNotificationsManager.inForeground",
    Justification = "The name that callers and the documentation use.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~E:Kitwright.GameNotificationsPlatform.NotificationReceived",
    Justification = "The name that callers and the documentation use.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kitwright.UIRateUs.CurrentYesCallback",
    Justification = "The name that callers and the documentation use.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kitwright.UIRateUs.CurrentNoCallback",
    Justification = "The name that callers and the documentation use.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kitwright.UIRateUs.CurrentCloseCallback",
    Justification = "The name that callers and the documentation use.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Kitwright.SkillsConfig.dataTable",
    Justification = "The name that callers and the documentation use.")]
