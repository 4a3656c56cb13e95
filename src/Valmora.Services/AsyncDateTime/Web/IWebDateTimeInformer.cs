namespace Calvex.AsyncDateTime.Web;

/// <summary>One public time service: the address to ask and how to read its answer.</summary>
public interface IWebDateTimeInformer
{
    string RequestUrl { get; }

    /// <summary>
    /// The time in the answer, or (<see cref="ResultStatus.Error"/>, the largest date-time) when the answer is not a
    /// JSON object. An object that lacks a field the service always sends throws <see cref="System.FormatException"/>.
    /// </summary>
    WebDateTime.ParseData ParseDateTime(string? responseText);
}
