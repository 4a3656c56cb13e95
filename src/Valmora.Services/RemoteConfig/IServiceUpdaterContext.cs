using System;

namespace Orvo.Cms;

/// <summary>What a service's update routine sees: it may set <see cref="Result"/> to Failed itself.</summary>
public interface IServiceUpdaterContext
{
    ServiceUpdaterResult Result { get; set; }

    bool Succeeded { get; }

    Exception? Exception { get; }
}
