namespace Freekick.Game.UI;

public sealed partial class CommonUIController
{
    /// <summary>The pop-up to fill: the template itself on an empty stack, else a fresh copy beside it.</summary>
    private static CommonUIData? Open(CommonUIData? template)
    {
        if (template == null)
            return null;
        if (UIStack.Count == 0)
        {
            template.RemoveEvent();
            return template;
        }
        return Instantiate(template, template.transform.parent);
    }

    private static CommonUIData Push(CommonUIData data)
    {
        UIStack.Push(data);
        ShowTop();
        return data;
    }

    /// <summary>Puts the current pop-up away (a multi-row one stays) and shows the top of the stack.</summary>
    private static void ShowTop()
    {
        if (CurrentUIData != null && UIStack.TryPeek(out var top) && CurrentUIData != top && !CurrentUIData.isMultiRow)
            CurrentUIData.HideWithoutAnim();
        if (!UIStack.TryPeek(out var next))
        {
            CurrentUIData = null;
            return;
        }
        CurrentUIData = next;
        next.Show();
    }

    /// <summary>Every button's chain starts with closing its pop-up, then runs the caller's action.</summary>
    private static UIAction Chain(UIAction? action)
    {
        UIAction chain = Close;
        if (action is not null)
            chain += action;
        return chain;
    }

    /// <summary>Takes the top pop-up off, destroys it unless it is a template, and brings back the one below.</summary>
    private static void Close()
    {
        lastCloseFrame = Time.frameCount;
        if (!UIStack.TryPop(out var top))
            return;
        if (!IsTemplate(top))
            Destroy(top.gameObject);
        if (CurrentUIData == top)
            CurrentUIData = null;
        if (!top.isMultiRow)
            ShowTop();
    }

    private static int lastCloseFrame = -1;

    /// <summary>A pop-up is open, or one closed this frame: the back key was its answer, not the menu's.</summary>
    public static bool AnsweredBackKey => CurrentUIData != null || lastCloseFrame == Time.frameCount;

    private static bool IsTemplate(CommonUIData data) =>
        data == withOptions || data == withOkay || data == waiting || data == singleMessage
        || data == noConnection || data == raceMode || data == vsMode;

    private static void SetText(Text? text, string value)
    {
        if (text != null && !string.IsNullOrEmpty(value))
            text.text = value;
    }

    private CommonUIData? Template(string childName)
    {
        var child = transform.Find(childName);
        return child != null ? child.GetComponent<CommonUIData>() : null;
    }

    private static void ClearStatics()
    {
        UIStack.Clear();
        CurrentUIData = null;
        WaitingUIActive = false;
        lastCloseFrame = -1;
        withOptions = withOkay = waiting = singleMessage = noConnection = raceMode = vsMode = null;
    }
}
