using System.Text;

namespace Zedaz.Engine;

/// <summary>A text being edited: caret, selection and the input method's unfinished syllable. Positions count whole characters.</summary>
sealed class TextEditor
{
    readonly List<Rune> characters = [];
    int anchor;

    public string Text { get; private set; } = "";

    /// <summary>What the input method is still putting together. It shows at the caret and is not yet part of the text.</summary>
    public string Composition { get; private set; } = "";

    public int Caret { get; private set; }

    public int Length => characters.Count;

    public int Limit { get; set; }

    public bool AllowsNewLines { get; set; }

    /// <summary>What a line break becomes in a text that allows none.</summary>
    public string LineBreak { get; set; } = " ";

    public Func<Rune, bool>? Filter { get; set; }

    public int SelectionStart => Math.Min(anchor, Caret);

    public int SelectionEnd => Math.Max(anchor, Caret);

    public bool HasSelection => anchor != Caret;

    public string SelectedText => string.Concat(characters[SelectionStart..SelectionEnd]);

    public string ShownText => string.Concat(characters[..Caret]) + Composition + string.Concat(characters[Caret..]);

    public int ShownCaret => Caret + (Composition == "" ? 0 : Composition.EnumerateRunes().Count());

    bool IsFull => Limit > 0 && Length >= Limit;

    /// <summary>Another editor with the same text and rules, its caret at the end.</summary>
    public TextEditor Copy()
    {
        var copy = new TextEditor { Limit = Limit, AllowsNewLines = AllowsNewLines, LineBreak = LineBreak, Filter = Filter };
        copy.Replace(Text);
        return copy;
    }

    public void Replace(string text)
    {
        SelectAll();
        Insert(text);
    }

    /// <summary>Types over the selection. What the field does not take, and what is over its limit, is dropped.</summary>
    public void Insert(string text)
    {
        Composition = "";
        characters.RemoveRange(SelectionStart, SelectionEnd - SelectionStart);
        Caret = SelectionStart;
        foreach (var character in text.ReplaceLineEndings(AllowsNewLines ? "\n" : LineBreak).EnumerateRunes())
        {
            if (!IsFull && Takes(character))
                characters.Insert(Caret++, character);
        }

        anchor = Caret;
        Text = string.Concat(characters);
    }

    public void Compose(string composition)
    {
        if (composition != "" && HasSelection)
            Insert("");
        Composition = IsFull ? "" : string.Concat(composition.EnumerateRunes().Where(IsVisible));
    }

    /// <summary>Deletes the selection, or else the character before (-1) or after (1) the caret.</summary>
    public void Delete(int direction)
    {
        if (!HasSelection)
            MoveTo(Caret + direction, select: true);
        Insert("");
    }

    /// <summary>One step left (-1) or right (1); from a selection, to that end of it.</summary>
    public void Step(int direction, bool select)
    {
        var selectionEdge = direction < 0 ? SelectionStart : SelectionEnd;
        MoveTo(HasSelection && !select ? selectionEdge : Caret + direction, select);
    }

    public void MoveTo(int position, bool select)
    {
        Caret = Math.Clamp(position, 0, Length);
        if (!select)
            anchor = Caret;
    }

    public void SelectAll() => (anchor, Caret) = (0, Length);

    bool Takes(Rune character) => character.Value == '\n' || (IsVisible(character) && Filter?.Invoke(character) != false);

    static bool IsVisible(Rune character) => !RichTextParser.IsInvisible(character);
}
