global using Munvel.Engine;
