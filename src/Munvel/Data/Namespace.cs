namespace Munvel.Data;
