using System;

namespace Orvo;

/// <summary>An editor-interface style, made once on first use by the creator, else as a default style.</summary>
public sealed class GUICachedStyle<TStyle>
    where TStyle : class, new()
{
    private readonly Func<TStyle>? _creator;
    private TStyle? _style;

    public GUICachedStyle(Func<TStyle>? creator = null) => _creator = creator;

    public TStyle GetStyle() => _style ??= _creator?.Invoke() ?? new TStyle();

    public static implicit operator TStyle(GUICachedStyle<TStyle> cached) => cached.GetStyle();
}
