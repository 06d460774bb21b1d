using System.Collections;

namespace Freekick.Game.UI;

/// <summary>
/// The game's modal pop-ups, all through one stack: a pop-up opened while another shows goes on top and the
/// one below comes back when it closes. The templates are children of this object, found by name; the first
/// pop-up of a stack uses its template, later ones a copy of it.
/// </summary>
public sealed partial class CommonUIController : Behaviour
{
    public string popupWithOptionsObjectName = "Popup_w_opt";
    public string popupWithOkayObjectName = "Popup_w_ok";
    public string waitingUIObjectName = "Waiting";
    public string singleMsgUIObjectName = "SingleMessage";
    public string popupNoConnection = "Popup_no_connection";
    public string popupRaceMode = "Popup_shoot_race";
    public string popupVSMode = "Popup_shoot_catch";

    public static readonly Stack<CommonUIData> UIStack = new();
    public static CommonUIData? CurrentUIData;
    public static bool WaitingUIActive;

    private static CommonUIData? withOptions, withOkay, waiting, singleMessage, noConnection, raceMode, vsMode;

    static CommonUIController() => EngineLoop.RegisterStaticReset(ClearStatics);

    protected override void Awake()
    {
        withOptions = Template(popupWithOptionsObjectName);
        withOkay = Template(popupWithOkayObjectName);
        waiting = Template(waitingUIObjectName);
        singleMessage = Template(singleMsgUIObjectName);
        noConnection = Template(popupNoConnection);
        raceMode = Template(popupRaceMode);
        vsMode = Template(popupVSMode);
    }

    protected override void Start()
    {
        UIStack.Clear();
        CurrentUIData = null;
        WaitingUIActive = false;
    }

    public static CommonUIData? ShowPopUp(string msg, string positiveTxt, string negativeTxt, UIAction? positiveAct, UIAction? negativeAct)
    {
        if (Open(withOptions) is not { } data)
            return null;
        SetText(data.messageText, msg);
        SetText(data.positiveButtonText, positiveTxt);
        SetText(data.negativeButtonText, negativeTxt);
        data.OnPositive = Chain(positiveAct);
        data.OnNegative = Chain(negativeAct);
        return Push(data);
    }

    public static CommonUIData? ShowPopUp(string msg, string okayTxt, UIAction? okayAct) => ShowOkay(withOkay, msg, okayTxt, okayAct);

    public static CommonUIData? ShowNoConnection(string msg, string okayTxt, UIAction? okayAct) => ShowOkay(noConnection, msg, okayTxt, okayAct);

    public static CommonUIData? ShowRaceMode(string msg, string positiveTxt, string negativeTxt, UIAction? positiveAct, UIAction? negativeAct) =>
        ShowOffer(raceMode, msg, positiveTxt, negativeTxt, positiveAct, negativeAct);

    public static CommonUIData? ShowVSMode(string msg, string positiveTxt, string negativeTxt, UIAction? positiveAct, UIAction? negativeAct) =>
        ShowOffer(vsMode, msg, positiveTxt, negativeTxt, positiveAct, negativeAct);

    /// <summary>The waiting indicator: outside the stack, and shown once however often it is asked for.</summary>
    public static void ShowWaitingUI(string msg)
    {
        if (WaitingUIActive || waiting == null)
            return;
        WaitingUIActive = true;
        SetText(waiting.messageText, msg);
        waiting.Show();
    }

    public static void HideWaitingUI()
    {
        if (!WaitingUIActive)
            return;
        WaitingUIActive = false;
        waiting?.Hide();
    }

    /// <summary>A message that closes itself after <paramref name="time"/> seconds of being seen.</summary>
    public static void ShowSingleMessage(string msg, float time)
    {
        if (ShowOkay(singleMessage, msg, string.Empty, null) is { } data)
            data.StartCoroutine(CloseWhenSeen(data, time));
    }

    private static IEnumerator CloseWhenSeen(CommonUIData data, float time)
    {
        var elapsed = 0f;
        while (elapsed < time)
        {
            yield return null;
            // Time under another pop-up does not count: the message has not been read yet.
            if (data.isVisible)
                elapsed += Time.deltaTime;
        }
        data.Okay();
    }

    private static CommonUIData? ShowOkay(CommonUIData? template, string msg, string okayTxt, UIAction? okayAct)
    {
        if (Open(template) is not { } data)
            return null;
        SetText(data.messageText, msg);
        SetText(data.okayButtonText, okayTxt);
        data.OnOkay = Chain(okayAct);
        return Push(data);
    }

    private static CommonUIData? ShowOffer(CommonUIData? template, string msg, string positiveTxt, string negativeTxt,
        UIAction? positiveAct, UIAction? negativeAct)
    {
        if (Open(template) is not { } data)
            return null;
        // An offer's own wording stays unless the caller brings another.
        SetText(data.messageText, msg);
        SetText(data.okayButtonText, positiveTxt);
        SetText(data.negativeButtonText, negativeTxt);
        data.OnOkay = Chain(positiveAct);
        data.OnNegative = Chain(negativeAct);
        return Push(data);
    }
}
