using System;
using Valmora.Engine;

namespace Calvex.AsyncDateTime.Web;

/// <summary>An informer that falls back on the device's UTC time when its source's answer gives no time.</summary>
public sealed class SystemTimeIfErrorInformerModificator : IWebDateTimeInformer
{
    private readonly IWebDateTimeInformer _source;

    public SystemTimeIfErrorInformerModificator(IWebDateTimeInformer source)
    {
        ArgumentNullException.ThrowIfNull(source);
        _source = source;
    }

    public string RequestUrl => _source.RequestUrl;

    public WebDateTime.ParseData ParseDateTime(string? responseText)
    {
        var result = _source.ParseDateTime(responseText);
        if (result.Status == ResultStatus.Succeed)
            return result;
        Log.Warning("Used system DateTime!");
        return new WebDateTime.ParseData(ResultStatus.Succeed, DateTime.UtcNow);
    }
}
