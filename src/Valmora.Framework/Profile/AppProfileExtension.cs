namespace Orvo;

/// <summary>
/// Base of the application's settings blocks. The blocks of the services above the framework (ads, game center)
/// derive from it and are reached through <see cref="AppProfile.GetExtension{T}"/>.
/// </summary>
public abstract class AppProfileExtension : Application.AppProfileExtension
{
}
