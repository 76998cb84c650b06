#!/usr/bin/env bash
# Checks the formatting, builds with warnings as errors and runs every test.
# To run a few: dotnet test -c Release --filter Lobby
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

ensure_packages "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
dotnet tool restore
dotnet csharpier check .
dotnet build -c Release

# Each test loads the game afresh. One process would keep every copy and load them one at a time, so each test class
# gets a process of its own.
run=(dotnet test artifacts/bin/Duskmere.Tests/release/Duskmere.Tests.dll --settings tests/tests.runsettings)
log=artifacts/test.log
status=0
"${run[@]}" --list-tests | sed -nE 's/^ +(Duskmere\.Tests\.[^(]+\.)[^.(]+(\(.*)?$/\1/p' | sort -u |
  xargs -P "$(nproc)" -I CLASS "${run[@]}" --filter FullyQualifiedName~CLASS 2>&1 |
  tee "$log" | grep --line-buffered -vE '^(Test run for|A total of|VSTest|Starting test|$)' || status=1

awk '/^(Passed|Failed)! +- Failed:/ { failed += $4; passed += $6 } END { print passed + 0 " passed, " failed + 0 " failed" }' "$log"
exit $status
