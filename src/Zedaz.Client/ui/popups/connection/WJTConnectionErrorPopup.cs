namespace Zedaz.Client.UI;

/// <summary>The start-up could not connect. Its texts are the error code and, from some callers, a line that explains it.</summary>
public sealed class WJTConnectionErrorPopup : SimpleBasePopup
{
    public const string Key = "WJTPopup/ConnectionError";

    Label detail = null!;

    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        base.SetPopup(onClickReceiver);
        detail.Text = pParams.Length > 0 ? GlobalPopup.CreateMessage(string.Concat(pParams)) : "";
    }

    /// <summary>Says, above the code, what the server said of why it turned the start-up away.</summary>
    public void Explain(string explanation) => detail.Text = $"{RichText.Escape(explanation)}\n{detail.Text}";

    [Template(Key)]
    static Node Build(WJTConnectionErrorPopup popup) => Kit.Window("접속 오류", 740,
        Kit.Icon("network_off", 84),
        Kit.Text("서버에 접속하지 못했습니다.\n잠시 후 다시 시도해 주세요.", size: 30),
        Kit.Text("", TextLook.Note, 23).Bind(out popup.detail),
        Kit.OkButton());
}
