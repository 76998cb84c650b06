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
log=artifacts/test.log logs=artifacts/test-logs
status=0
rm -rf "$logs" && mkdir -p "$logs"
# Each class writes a log of its own, so that the results of two classes that end together cannot run into one line
# and be left out of the count below.
"${run[@]}" --list-tests | sed -nE 's/^ +(Duskmere\.Tests\.[^(]+\.)[^.(]+(\(.*)?$/\1/p' | sort -u |
  xargs -P "$(nproc)" -I CLASS sh -c '"$@" >"$0" 2>&1; result=$?
    grep -vE "^(Test run for|A total of|VSTest|Starting test|$)" "$0"; exit $result' \
    "$logs/CLASS.log" "${run[@]}" --filter FullyQualifiedName~CLASS || status=1
cat "$logs"/*.log >"$log"

awk '/^(Passed|Failed)! +- Failed:/ { failed += $4; passed += $6 } END { print passed + 0 " passed, " failed + 0 " failed" }' "$log"
exit $status
