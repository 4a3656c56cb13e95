// The class GameCenter lives in the namespace of the same name; game code names it through this alias only, so a
// `using Orvo.GameCenter` never leaves the namespace winning where the class was meant.
global using GameCenterFacade = Orvo.GameCenter.GameCenter;

// Beside `using Pellan` a bare `Action` is ambiguous; callbacks are written `SystemAction`, as in the presentation.
global using SystemAction = System.Action;
