/*
 * Tells SystemTimeIfErrorInformerModificator whether to keep a parsed time or replace it.
 */
namespace Calvex.AsyncDateTime.Web;

public enum ResultStatus
{
    Succeed = 0,
    Error = 1,
}
