global using Quorvel.Engine.Assets;
global using Quorvel.Engine.Diagnostics;
global using Quorvel.Engine.Hosting;
global using Quorvel.Engine.Input;
global using Quorvel.Engine.Maths;
global using Quorvel.Engine.Scenes;
global using Quorvel.Engine.Timing;
