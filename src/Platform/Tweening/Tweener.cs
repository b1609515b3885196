namespace Quorin.Platform.Tweening;

/// <summary>Moves a value from what it is when the tween starts to an end value, through a getter and a setter.</summary>
public sealed class Tweener<T> : Tween
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private readonly Func<T, T, float, T> lerp;
    private T start = default!;

    public Tweener(Func<T> getter, Action<T> setter, T end, float duration, Func<T, T, float, T> lerp)
        : base(duration)
    {
        this.getter = getter;
        this.setter = setter;
        this.lerp = lerp;
        End = end;
    }

    public T End { get; }

    public T Start => start;

    protected override void OnStart() => start = getter();

    protected override void Apply(float eased, float playing) => setter(lerp(start, End, eased));
}
