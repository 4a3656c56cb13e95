// Inside the namespace Pellan a bare `Action` names the action root, never the callback type: callbacks are written
// `SystemAction`, and the root is always written `Pellan.Action`, so neither twin wins by accident.
global using SystemAction = System.Action;
