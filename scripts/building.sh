# Building for ./play, ./playtest and ./test, sourced by them: one build at a time, and only when it is needed.

root=${root:-$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)}

# Runs a command while no other build of this copy runs. Where flock is missing it runs it at once.
one_build_at_a_time() {
  mkdir -p "$root/artifacts"
  (
    if command -v flock >/dev/null; then
      flock 9
    fi
    "$@"
  ) 9>"$root/artifacts/build.lock"
}

# True when the program is missing, or something in the places given is newer than it.
is_stale() {
  local program=$1
  shift
  [ ! -e "$program" ] || [ -n "$(find "$@" -newer "$program" -print -quit 2>/dev/null)" ]
}

# Builds the project into the program when one of its sources is newer, saying so, and prints what went wrong.
build_when_stale() {
  local project=$1 program=$2
  shift 2
  is_stale "$program" "$@" || return 0
  one_build_at_a_time build_now "$project" "$program" "$@"
}

build_now() {
  local project=$1 program=$2 said
  shift 2
  # Another ./play may have built it while this one waited.
  is_stale "$program" "$@" || return 0
  echo "Building…" >&2
  if ! said=$(dotnet build "$project" -c Release -v quiet --nologo 2>&1); then
    echo "$said" >&2
    return 1
  fi
  # A change that does not alter the program still counts as built.
  touch "$program"
}
