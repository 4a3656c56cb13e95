namespace Calvex.View;

/// <summary>A part of a view that can be shown and hidden, at once when forced.</summary>
public interface IVisible
{
    void SetShowed(bool showed, bool force);
}
