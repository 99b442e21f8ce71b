namespace ZODidaverar.UI;

/// <summary>How a page of the normal layer takes part in the back stack.</summary>
public enum UIMode
{
    DoNothing,

    /// <summary>Joins the stack and hides the pages beneath it there.</summary>
    HideOther,

    /// <summary>Joins the stack.</summary>
    NeedBack,
    NoNeedBack,
}
