/*
 * Draws the weekly puzzle picture with a three-by-three grid of covers over it. UpdateUI is the
 * way in: it loads the picture if its key has changed, then reads the last opened step and a
 * one-shot opening flag from the shared FamilyPuzzleData and hands states to the pieces. Pieces
 * still in NONE are covered last, so that pass has to follow the opened ones. Each piece turns its
 * state into an animator clip, and only the opening clip calls back, to play its sound and to
 * settle the piece as opened.
 */
namespace Zedaz.Client.Families;

/// <summary>
/// The week's picture under its nine covers. The covers of the cooperation rewards claimed are open, in the server's order;
/// right after a claim the newest one plays its opening instead. A picture already shown is not loaded again.
/// </summary>
public sealed class FamilyPuzzleUI : Component
{
    const int Columns = 3;

    FamilyPuzzleData _puzzleData = null!;
    Node _completeImageContainer = null!;
    /// <summary>
    /// A piece's place in this list is its puzzle index, which SetPuzzleCoverUI relies on. The node
    /// order cannot serve for that, since an opening piece is brought to the front.
    /// </summary>
    readonly List<FamilyPuzzleCoverPieceUI> _puzzleCoverPieceList = [];
    CancellationTokenSource? _disableCancellation;
    /// <summary>
    /// Holds the key as the puzzle data gave it, before trimming and lower-casing, so it must be
    /// compared with the raw key. Empty means that no picture counts as shown.
    /// </summary>
    string currentPuzzleCompleteImage = "";

    public IReadOnlyList<FamilyPuzzleCoverPieceUI> Covers => _puzzleCoverPieceList;
    public Node Container => _completeImageContainer;

    public static Node Build(out FamilyPuzzleUI ui, FamilyPuzzleData data, float size)
    {
        var v = ui = new FamilyPuzzleUI { _puzzleData = data };
        var cell = size / Columns;
        var covers = new Node("Covers").Sized(size, size);
        for (var index = 0; index < FamilyPuzzleData.PUZZLE_PIECE_COUNT; index++)
        {
            // Offsets are taken from the centre cell, with later rows at lower y. For a size of
            // 390 a cell is 130, so index 0 lands at (-130, 130), index 4 at (0, 0) and index 5 at
            // (130, 0).
            var (column, row) = (index % Columns, index / Columns);
            covers.AddChild(FamilyPuzzleCoverPieceUI.Build(out var piece, index, cell)
                .At((column - 1) * cell, (1 - row) * cell));
            v._puzzleCoverPieceList.Add(piece);
        }

        return Kit.Group(
                Kit.Box(Theme.Night.WithAlpha(0.6f), 14).Sized(size + 24, size + 24),
                new Node("CompleteImage").Sized(size, size).Bind(out v._completeImageContainer),
                covers)
            .Named("PuzzlePicture").Sized(size + 24, size + 24).With(v);
    }

    protected override void OnEnable()
    {
        _disableCancellation?.Dispose();
        _disableCancellation = null;
        ClearUI();
    }

    /// <summary>
    /// Forgetting the key along with the picture makes the next UpdateUI load again; if the key
    /// stayed, the emptied container would pass for a picture already shown.
    /// </summary>
    public void ClearUI()
    {
        ClearCompleteImage();
        currentPuzzleCompleteImage = "";
        _puzzleCoverPieceList.ForEach(piece => piece.ClearUI());
        if (_disableCancellation is not null)
        {
            _disableCancellation.Cancel();
            _disableCancellation.Dispose();
            _disableCancellation = null;
        }
    }

    public void ClearCompleteImage()
    {
        // Looping over a copy keeps the loop valid while the children are being destroyed.
        foreach (var child in _completeImageContainer.Children.ToList())
            child.Destroy();
    }

    public async Task UpdateUI()
    {
        var key = _puzzleData.PUZZLE_INFO.PUZZLE_BUNDLE_KEY;
        if (currentPuzzleCompleteImage == "" || currentPuzzleCompleteImage != key)
        {
            // Recorded before the await, so a second redraw during the load does not start another
            // one but goes straight on to the covers.
            currentPuzzleCompleteImage = key;
            await SetPuzzleCompleteImage(key);
        }

        var step = _puzzleData.USER_INFO.LAST_PUZZLE_COVER_OPEN_STEP;
        if (step > 0)
        {
            var animate = -1;
            var cooperation = _puzzleData.COOPERATION_INFO;
            var opened = step;
            // With step 4 and the flag set, steps 1 to 3 are opened at once and the piece of step
            // 4 plays its opening. With the flag clear, all four are simply opened.
            if (cooperation.IS_PUZZLE_PIECE_COVER_OPEN_TARGET)
            {
                animate = _puzzleData.PUZZLE_INFO.GetOpenTargetPieceIndexByStep(step);
                // The flag is spent here, so the next redraw counts this step among the opened
                // ones instead of playing the opening again.
                cooperation.IS_PUZZLE_PIECE_COVER_OPEN_TARGET = false;
                opened = step - 1;
            }

            for (var i = 1; i <= opened; i++)
                SetPuzzleCoverUI(_puzzleData.PUZZLE_INFO.GetOpenTargetPieceIndexByStep(i), FamilyPuzzleCoverPieceUI.PUZZLE_COVER_STATE.OPENED);
            if (animate >= 0)
                SetPuzzleCoverUI(animate, FamilyPuzzleCoverPieceUI.PUZZLE_COVER_STATE.OPENING);
        }

        ResetPuzzlePieceCover();
    }

    /// <summary>Loads the picture under its trimmed, lower-case key; a cancelled load ends the redraw before the covers.</summary>
    public async Task SetPuzzleCompleteImage(string key)
    {
        if (key == "")
            return;
        key = key.Trim().ToLowerInvariant();
        _disableCancellation ??= new CancellationTokenSource();
        // The load stops on whichever comes first, ClearUI cancelling the source or Lifetime
        // ending.
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(_disableCancellation.Token, Lifetime);
        // Without a loader the picture is null and the method returns normally, so UpdateUI still
        // draws the covers.
        var picture = ZKWAddressable.Instance is { } loader ? await loader.InstantiateAsync(key, true, linked.Token) : null;
        if (picture is null)
            return;
        _completeImageContainer.AddChild(picture.Stretch());
    }

    /// <summary>
    /// Relies on ClearUI having left pieces in NONE. Pieces already in another state are skipped,
    /// so this pass does not restart their clips.
    /// </summary>
    public void ResetPuzzlePieceCover()
    {
        foreach (var piece in _puzzleCoverPieceList.Where(piece => piece.GET_COVER_STATE == FamilyPuzzleCoverPieceUI.PUZZLE_COVER_STATE.NONE))
        {
            piece.ClearUI();
            piece.SetCoverUI(FamilyPuzzleCoverPieceUI.PUZZLE_COVER_STATE.COVERED);
        }
    }

    /// <summary>
    /// An index outside the list is ignored, and so is NONE, which SetCoverUI would otherwise draw
    /// as covered while storing NONE.
    /// </summary>
    public void SetPuzzleCoverUI(int index, FamilyPuzzleCoverPieceUI.PUZZLE_COVER_STATE state)
    {
        if (index >= 0 && index < _puzzleCoverPieceList.Count && state != FamilyPuzzleCoverPieceUI.PUZZLE_COVER_STATE.NONE)
            _puzzleCoverPieceList[index].SetCoverUI(state);
    }
}

/// <summary>One of the nine covers over the picture. Its opening plays a sound midway and settles open at its end.</summary>
public sealed class FamilyPuzzleCoverPieceUI : Component
{
    public enum PUZZLE_COVER_STATE { NONE = 0, COVERED = 1, OPENED = 2, OPENING = 3 }

    public const string IDLE_KEY_STRING = "Idle", COVERED_KEY_STRING = "Covered", OPENED_KEY_STRING = "Opened", OPENING_KEY_STRING = "Opening";

    Node _coverImageObj = null!, _transform = null!, _particleEffectObj = null!;
    Animator _animator = null!;
    PUZZLE_COVER_STATE _puzzleCoverState;

    public PUZZLE_COVER_STATE GET_COVER_STATE => _puzzleCoverState;
    public Animator Animator => _animator;
    public bool IsCoverShown => _coverImageObj.IsActive;

    public static Node Build(out FamilyPuzzleCoverPieceUI piece, int index, float size)
    {
        var v = piece = new FamilyPuzzleCoverPieceUI();
        var cover = Kit.Group(
                Kit.Picture("family/puzzle/cover").Stretch(),
                Kit.Text($"{index + 1}", TextLook.Outlined, size * 0.32f).OneLine())
            .Named("Cover").Sized(size, size).Hidden();
        var effect = Kit.Group(Kit.Glow(size * 1.4f, Theme.Gold), Kit.Sparkles(12).Stretch()).Named("Effect").Sized(size, size).Hidden();
        v._coverImageObj = cover;
        v._particleEffectObj = effect;
        // The opening lasts 1.4 seconds: the cover shakes until 0.6, when the sound plays, then
        // grows to 1.25 and fades out by 0.9, while the effect runs from 0.2 to the end. Moving
        // one of these times means checking the others.
        v._animator = new Animator(
            new Clip(IDLE_KEY_STRING).Hide(cover).Hide(effect),
            new Clip(COVERED_KEY_STRING).Show(cover).Hide(effect).Scale(cover, (0, 1)).Fade(cover, (0, 1)),
            new Clip(OPENED_KEY_STRING).Hide(cover).Hide(effect),
            new Clip(OPENING_KEY_STRING, 1.4f).Show(cover, 0, 0.9f).Show(effect, 0.2f)
                .Turn(cover, (0, 0), (0.15f, -6), (0.3f, 6), (0.45f, -4), (0.6f, 0))
                .Scale(cover, (0.6f, 1), (0.9f, 1.25f, Ease.OutQuad))
                .Fade(cover, (0.6f, 1), (0.9f, 0, Ease.InQuad))
                .Fade(effect, (0.2f, 0), (0.7f, 1), (1.4f, 0, Ease.InQuad))
                .At(0.6f, v.OnPlayPieceOpenSound)
                .OnEnd(v.OnOpeningEnd));
        return new Node($"CoverPiece{index + 1}").Sized(size, size).With(cover, effect).With(v._animator).Bind(out v._transform).With(v);
    }

    public void ClearUI()
    {
        _puzzleCoverState = PUZZLE_COVER_STATE.NONE;
        _animator.Play(IDLE_KEY_STRING);
        _coverImageObj.SetActive(false);
        _particleEffectObj.SetActive(false);
    }

    public void SetCoverUI(PUZZLE_COVER_STATE state)
    {
        // ClearUI resets the state to NONE, so the new state must be stored after it.
        ClearUI();
        _puzzleCoverState = state;
        switch (state)
        {
            case PUZZLE_COVER_STATE.OPENED:
                SetStateOpened();
                break;
            case PUZZLE_COVER_STATE.OPENING:
                SetStateOpening();
                break;
            default:
                SetStateCovered();
                break;
        }
    }

    public void SetStateOpening()
    {
        // The cover grows beyond its cell and the glow is 1.4 cells wide, so neighbouring pieces
        // would otherwise be drawn over them.
        _transform.BringToFront();
        _animator.Play(OPENING_KEY_STRING);
    }

    public void SetStateOpened() => _animator.Play(OPENED_KEY_STRING);

    public void SetStateCovered() => _animator.Play(COVERED_KEY_STRING);

    public void OnPlayPieceOpenSound() => SFXPlayer.PlaySound(SFX_OUTGAME.FAMILY_PUZZLE_PIECE_OPEN);

    void OnOpeningEnd() => OnCompletePlayEffect("");

    /// <summary>
    /// Clears the effect left by the opening, then stores OPENED so that ResetPuzzlePieceCover does
    /// not cover the piece again. The argument is not used.
    /// </summary>
    public void OnCompletePlayEffect(string _)
    {
        ClearUI();
        _puzzleCoverState = PUZZLE_COVER_STATE.OPENED;
        _animator.Play(OPENED_KEY_STRING);
    }
}
