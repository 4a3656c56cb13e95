using System;
using System.Collections.Generic;
using Orvo.Cms.Api;

namespace Orvo.Cms;

/// <summary>What the client starts with: one back end, the services by identifier and the updater's policy.</summary>
public sealed class OrvoCmsConfig
{
    private readonly Dictionary<string, OrvoCmsService> _services = new(StringComparer.Ordinal);
    private readonly List<OrvoCmsService> _order = [];
    private IOrvoCmsClient? _client;
    private OrvoCmsUpdaterContext? _updaterContext;

    /// <exception cref="InvalidOperationException">A back end is set already.</exception>
    public OrvoCmsConfig SetCmsClient(IOrvoCmsClient client)
    {
        ArgumentNullException.ThrowIfNull(client);
        if (_client is not null)
        {
            throw new InvalidOperationException("Client is already defined");
        }

        _client = client;
        return this;
    }

    public IOrvoCmsClient? GetCmsClient() => _client;

    /// <exception cref="ArgumentException">The identifier is empty or taken.</exception>
    public OrvoCmsConfig AddService(OrvoCmsService service)
    {
        ArgumentNullException.ThrowIfNull(service);
        var identifier = service.ServiceIdentifier;
        if (string.IsNullOrEmpty(identifier))
        {
            throw new ArgumentException($"Service identifier is null or empty in class '{service.GetType().FullName}'", nameof(service));
        }

        if (!_services.TryAdd(identifier, service))
        {
            throw new ArgumentException($"Service with identifier '{identifier}' already exists (type: {service.GetType().FullName})", nameof(service));
        }

        _order.Add(service);
        return this;
    }

    /// <summary>The services in the order of addition.</summary>
    public OrvoCmsService[] GetAllServices() => [.. _order];

    public OrvoCmsConfig SetUpdaterContext(OrvoCmsUpdaterContext updaterContext)
    {
        _updaterContext = updaterContext;
        return this;
    }

    /// <summary>The policy set, else a default one that the config keeps from then on.</summary>
    public OrvoCmsUpdaterContext GetUpdaterContext() => _updaterContext ??= new OrvoCmsDefaultUpdaterContext();
}
