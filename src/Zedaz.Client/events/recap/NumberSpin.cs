using System.Globalization;

namespace Zedaz.Client.Events.Recap;

/// <summary>
/// A figure shown as a row of digit reels that roll like a slot machine's. Reel 0 shows the ones and stands at the right; the widget
/// clones its reel template when a figure has more digits than it has reels. Hiding the widget stops its reels where they are.
/// </summary>
public sealed class NumberSpin : Component
{
    public const float ANIMATION_TIME = 1.0f;

    public enum PlayMode { StepByStep = 0, OnceAtAll = 1, None = 2 }

    /// <summary>The reel that is copied when more reels are needed; set by the layout.</summary>
    public NumberReel reelTemplate = null!;

    /// <summary>The room between two reels.</summary>
    public float gap = 2;

    List<NumberReel>? _numberReels;
    int[] _numbers = [0];

    public IReadOnlyList<NumberReel> Reels => _numberReels ?? [];

    /// <summary>The figure shown, as the reels read it.</summary>
    public int Number { get; private set; }

    /// <summary>Shows <paramref name="number"/> from the next play; moves no reel. A negative figure shows 0.</summary>
    public void SetNumber(int number)
    {
        Number = Math.Max(0, number);
        _numbers = Number.ToString(CultureInfo.InvariantCulture).Select(digit => digit - '0').Reverse().ToArray();
        _numberReels ??= Node.GetAllInChildren<NumberReel>().ToList();
        for (var i = 0; i < _numberReels.Count || i < _numbers.Length; i++)
        {
            if (i < _numberReels.Count)
            {
                _numberReels[i].Node.SetActive(i < _numbers.Length);
                continue;
            }

            var copy = reelTemplate.Node.Clone();
            Node.AddChild(copy);
            _numberReels.Add(copy.Get<NumberReel>()!);
        }

        PlaceReels();
    }

    /// <summary>Ones at the right, each higher digit to the left of the last, the row centred in the widget.</summary>
    void PlaceReels()
    {
        var shown = Math.Min(_numbers.Length, Reels.Count);
        if (Reels.Count > 0)
            Node.Wide(shown * (Reels[0].Node.Size.X + gap));
        for (var i = 0; i < Reels.Count; i++)
        {
            var reel = Reels[i].Node;
            var step = reel.Size.X + gap;
            reel.Offset = reel.Offset with { X = ((shown - 1) / 2f - i) * step };
        }
    }

    public Task Play(PlayMode playMode) => playMode switch
    {
        PlayMode.StepByStep => PlayStepByStep(),
        PlayMode.OnceAtAll => PlayOnceAtAll(),
        _ => PlaceAtOnce(),
    };

    Task PlaceAtOnce()
    {
        for (var i = 0; i < Math.Min(_numbers.Length, Reels.Count); i++)
            Reels[i].Play(_numbers[i], false);
        return Task.CompletedTask;
    }

    public async Task PlayStepByStep()
    {
        var cancellation = WhileEnabled;
        for (var i = 0; i < Math.Min(_numbers.Length, Reels.Count); i++)
            await Reels[i].Play(_numbers[i], ANIMATION_TIME, true).WaitAsync(cancellation);
    }

    public async Task PlayOnceAtAll()
    {
        var cancellation = WhileEnabled;
        var spins = Enumerable.Range(0, Math.Min(_numbers.Length, Reels.Count)).Select(i => Reels[i].Play(_numbers[i], ANIMATION_TIME, true));
        await Task.WhenAll(spins).WaitAsync(cancellation);
    }

    /// <summary>Every reel back on its first cell, and hidden until the next figure is set.</summary>
    public void Reset()
    {
        if (_numberReels is null)
            return;
        foreach (var reel in _numberReels)
        {
            reel.Reset();
            reel.Node.SetActive(false);
        }
    }
}

/// <summary>
/// One digit reel: a window one cell high over a strip of the digits 0 to 9, which it scrolls forward and recycles, moving the first
/// cell to the end each time a whole cell has passed. Moves are relative: a reel lands on its digit only from rest on cell 0.
/// </summary>
public sealed class NumberReel : Component
{
    /// <summary>The strip of digit cells, in the order 0 to 9; set by the layout.</summary>
    public Node strip = null!;

    public int _rotaionCount = 5;

    float _contentHeight, _offsetY, position;
    Dictionary<int, Node> _contents = [];

    /// <summary>The strip's vertical position: 0 shows its first cell, minus a cell height the next.</summary>
    public float Position => position;

    /// <summary>The digit that the window shows.</summary>
    public int Shown => int.Parse(strip.Children[-position > CellHeight / 2 ? 1 : 0].Name, CultureInfo.InvariantCulture);

    float CellHeight => _contentHeight > 0 ? _contentHeight : strip.Children[0].Size.Y;

    protected override void OnCreate() => Measure();

    /// <summary>
    /// A copy of a reel that has rolled comes to rest on its first cell, its cells in their first order, so that it measures the
    /// strip as the original first did, and keeps a map of its own cells.
    /// </summary>
    protected override void OnCloned(NodeCopy copy)
    {
        _contents = _contents.ToDictionary(cell => cell.Key, cell => copy.Map(cell.Value));
        Reset();
    }

    void Measure()
    {
        _contents = [];
        for (var i = 0; i < strip.Children.Count; i++)
            _contents[i] = strip.Children[i];
        _contentHeight = strip.Children[0].Size.Y;
        _offsetY = -_contentHeight;
        LayOut();
    }

    public Task Play(int targetIndex, bool animation) => Play(targetIndex, 0, animation);

    public Task Play(int targetIndex, float animationTime, bool animation)
    {
        if (targetIndex < 0 || targetIndex >= strip.Children.Count)
            return Task.FromException(new ArgumentException("value must be between 0 and 9", nameof(targetIndex)));
        if (!animation || animationTime <= 0)
        {
            Move(_contentHeight * targetIndex);
            return Task.CompletedTask;
        }

        return Spin(_contentHeight * strip.Children.Count * _rotaionCount + _contentHeight * targetIndex, animationTime);
    }

    public async Task Spin(float targetDistance, float seconds)
    {
        var cancellation = WhileEnabled;
        var (elapsed, past) = (0f, 0f);
        while (elapsed < seconds)
        {
            elapsed += Time.Delta;
            var t = Math.Clamp(EaseInOutExpo(0, seconds, elapsed), 0, 1);
            var now = targetDistance * t;
            Move(now - past);
            past = now;
            await Wait.NextFrame.AsTask(cancellation);
        }
    }

    public void Move(float distance)
    {
        var p = position - distance;
        var moved = false;
        while (p <= _offsetY)
        {
            strip.Children[0].SiblingIndex = strip.Children.Count - 1;
            p -= _offsetY;
            moved = true;
        }

        position = p;
        if (moved)
            LayOut();
        strip.Offset = strip.Offset with { Y = -position };
    }

    public void Reset()
    {
        position = 0;
        foreach (var (index, cell) in _contents)
            cell.SiblingIndex = index;
        LayOut();
        strip.Offset = strip.Offset with { Y = 0 };
    }

    /// <summary>Each cell one height below the one before it, the first in the window at rest.</summary>
    void LayOut()
    {
        for (var i = 0; i < strip.Children.Count; i++)
            strip.Children[i].Offset = strip.Children[i].Offset with { Y = -i * _contentHeight };
    }

    public static float EaseInOutExpo(float start, float end, float value)
    {
        var u = 2 * value - 1;
        return 2 * value < 1
            ? (end - start) * 0.5f * MathF.Pow(2, 10 * u) + start
            : (end - start) * 0.5f * (2 - MathF.Pow(2, -10 * u)) + start;
    }
}

/// <summary>Copies a progress that a clip writes into a scroll view's vertical place, every frame.</summary>
public sealed class VerticalScrollAnimation : Component
{
    public float _curve = 1;

    ScrollView? scrollView;

    protected override void OnCreate() => scrollView = Node.Get<ScrollView>();

    protected override void OnUpdate()
    {
        if (scrollView is not null)
            scrollView.Progress = scrollView.Progress with { Y = Math.Clamp(_curve, 0, 1) };
    }
}
