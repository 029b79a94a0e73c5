global using Quorvel.Game.Core.Audio;
global using Quorvel.Game.Core.Entry;
global using Quorvel.Game.Core.Forms;
global using Quorvel.Game.Core.Messaging;
global using Quorvel.Game.Core.Pooling;
global using Quorvel.Game.Core.States;
global using Quorvel.Game.Core.Utilities;
