namespace Emberlane.Backend;

public sealed record InsertRowRequest(string Table);

/// <summary>Asks for the row of the player <paramref name="Owner"/>, or with none for the caller's own.</summary>
public sealed record ReadRowRequest(string Table, string? Owner);

public sealed record UpdateRowRequest(string Table, string RowId, ColumnValues Columns);

public sealed record UpdateRankRequest(string Table, string RowId, string Column, long Value);

public sealed record BoardPageRequest(string Board, int Limit, int Offset);

/// <summary>Asks for the caller's place with <paramref name="Gap"/> neighbours on each side.</summary>
public sealed record OwnRankRequest(string Board, int Gap);

/// <summary>Updates that are applied wholly or not at all.</summary>
public sealed record UpdateRowsRequest(UpdateRowRequest[] Rows);
