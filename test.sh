#!/usr/bin/env bash
# Checks the formatting, builds everything with warnings as errors, runs every test, and starts the published game.
# A process holds one game at a time, so the journeys are shared out among TEST_SHARDS processes (one for each core).
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/scripts/common.sh"
source "$root/scripts/publish.sh"
cd "$root"

need_sdk
need_packages "${game_packages[@]}" "${test_packages[@]}"
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
dotnet build Mossle.slnx --verbosity quiet

most_shards=8
cores=$(getconf _NPROCESSORS_ONLN)
shards=${TEST_SHARDS:-$((cores < most_shards ? cores : most_shards))}
((shards >= 1)) || { echo "TEST_SHARDS is a number from 1 up." >&2; exit 2; }
# The verdicts below are read in English.
export DOTNET_CLI_UI_LANGUAGE=en
logs="$root/artifacts/test-logs"
rm -rf "$logs"
mkdir -p "$logs"

names=()
processes=()
start() {
  "${@:2}" >"$logs/$1.log" 2>&1 &
  names+=("$1")
  processes+=($!)
}

for ((shard = 1; shard <= shards; shard++)); do
  start "Journeys-$shard" env TEST_SHARD="$shard/$shards" dotnet test tests/Journeys --no-build
done
for project in tests/*.Tests; do
  start "$(basename "$project")" dotnet test "$project" --no-build
done
if [ "$(uname -sm)" = "Linux x86_64" ]; then
  archive=$(publish linux-x64)
  start Published try_published "$archive"
  # A short soak of the real program in real windows, while the rest of the suite keeps the machine busy.
  start Soak soak_published "$archive" --windows 4 --minutes 1
fi

failed=()
for index in "${!names[@]}"; do
  name=${names[index]}
  # A run that finds no tests exits with 0 too, hence the look at its last words.
  if wait "${processes[index]}" && verdict=$(grep '^Passed!' "$logs/$name.log"); then
    printf '%-16s %s\n' "$name" "$verdict"
  else
    cat "$logs/$name.log"
    failed+=("$name")
  fi
done

if [ ${#failed[@]} -gt 0 ]; then
  echo "FAILED: ${failed[*]}" >&2
  exit 1
fi
