global using Munvel.Core;
global using Munvel.Data;
global using Munvel.Engine;
global using Munvel.Game;
global using Munvel.Services;
global using Munvel.Testing;
global using Munvel.UI;
