using System;

namespace Valmora.Engine;

/// <summary>Runs a component hook so that an exception is logged with its stack and ends only that call.</summary>
internal static class Hooks
{
    public static void Run(Component component, Action<Component> hook)
    {
        try
        {
            hook(component);
        }
        catch (Exception e)
        {
            Log.Exception(e, component);
        }
    }

    public static void Run<TArg>(Component component, TArg arg, Action<Component, TArg> hook)
    {
        try
        {
            hook(component, arg);
        }
        catch (Exception e)
        {
            Log.Exception(e, component);
        }
    }
}
