# Sourced by dev.sh and test.sh, after common.sh.

published_systems=(linux-x64 win-x64 osx-arm64)

# Makes the game for one system, with its own runtime and compiled ahead of time, and prints the archive's path.
publish() {
  local system=${1:-} output
  if [[ " ${published_systems[*]} " != *" $system "* ]]; then
    echo "publish takes one of: ${published_systems[*]}" >&2
    return 2
  fi

  # Each system is built apart, so that it never disturbs the build that the other commands use.
  local work="$root/artifacts/publish/$system"
  rm -rf "$work/Mossle"
  if ! output=$(dotnet publish "$root/src/Mossle" --configuration Release --runtime "$system" --self-contained \
    --artifacts-path "$work/build" --output "$work/Mossle" --verbosity quiet \
    -p:PublishReadyToRun=true -p:DebugType=none 2>&1); then
    sort -u <<<"$output" >&2
    echo "Mossle could not be published for $system. It needs that system's runtime pack and the" \
      "ReadyToRun compiler pack from NuGet; the lines above say what went wrong." >&2
    return 1
  fi

  # The native libraries bring debug files of their own.
  find "$work/Mossle" \( -name '*.pdb' -o -name '*.dbg' -o -name 'createdump*' \) -delete

  local archive="$root/artifacts/publish/Mossle-$system.tar.gz"
  tar -czf "$archive" -C "$work" Mossle || return
  echo "$archive"
}

# Unpacks the Linux archive elsewhere and plays it as far as the map, with no SDK to be found.
try_published() (
  set -euo pipefail
  local patience_seconds=120 archive=$1 place game
  place=$(mktemp -d)
  trap 'kill -KILL "${game:-}" 2>/dev/null || true; rm -rf "$place"' EXIT
  tar -xzf "$archive" -C "$place"

  cd /
  env -i PATH=/nonexistent HOME="$place" SDL_VIDEO_DRIVER=offscreen "$place/Mossle/Mossle" --data "$place/data" \
    2>"$place/errors" &
  game=$!
  SECONDS=0
  until grep -qs 'Push popup: Hud' "$place/data/game.log"; do
    if ! kill -0 "$game" 2>/dev/null || ((SECONDS > patience_seconds)); then
      echo "The published game never showed the map: $(cat "$place/errors")" >&2
      exit 1
    fi
    sleep 0.2
  done

  if ! grep -q "$place/Mossle/libcoreclr.so" "/proc/$game/maps"; then
    echo "The published game runs on a runtime that is not its own." >&2
    exit 1
  fi

  kill -TERM "$game"
  if ! wait "$game" || [ -s "$place/errors" ]; then
    echo "The published game did not end well: $(cat "$place/errors")" >&2
    exit 1
  fi
  echo "Passed!  - The published game starts from another folder, without an SDK."
)

# Unpacks the Linux archive elsewhere and plays copies of it in real windows; the options go to the workbench's soak.
soak_published() (
  set -euo pipefail
  local archive=$1 place
  place=$(mktemp -d)
  trap 'rm -rf "$place"' EXIT
  tar -xzf "$archive" -C "$place"
  "$(program_of Workbench)" soak --program "$place/Mossle/Mossle" "${@:2}"
  echo "Passed!  - The published game played in real windows without a crash."
)
